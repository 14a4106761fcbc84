namespace Quillonmoor.State;

public sealed partial class DataController
{
    const double CloudCopyInterval = 15;

    double postDataTimeStamp;

    /// <summary>Raised when a requested cloud copy should be uploaded: at most once per interval of game time.</summary>
    public event Action? CloudCopyDue;

    protected override void OnFrame()
    {
        if (!shouldPostData || Time.Now - postDataTimeStamp <= CloudCopyInterval)
            return;
        shouldPostData = false;
        postDataTimeStamp = Time.Now;
        CloudCopyDue?.Invoke();
    }
}
