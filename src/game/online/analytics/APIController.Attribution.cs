using System.Globalization;

namespace Quillonmoor.Online;

public sealed partial class APIController
{
    /// <summary>Sends an attribution event with the player's level attached. Test devices send it too.</summary>
    public static void TrackAdjustEvent(string eventToken)
    {
        string level = LevelPanelController.GetCurrentLevel().ToString(CultureInfo.InvariantCulture);
        Run.Current.Services.Get<IAttribution>()
            .TrackEvent(new(eventToken) { CallbackParameters = { ["level"] = level } });
    }
}
