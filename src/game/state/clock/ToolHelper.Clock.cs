namespace Quillonmoor.State;

public static partial class ToolHelper
{
    /// <summary>Now, on the game clock.</summary>
    public static double ConvertToUnixTimeNow() => Utils.ConvertToUnixTime(Run.Current.WallNow);

    /// <summary>A countdown as MM:SS, or HH:MM:SS from one hour on. Whole days are dropped.</summary>
    public static string GetTextTime(double seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return left.ToString(left.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss");
    }
}
