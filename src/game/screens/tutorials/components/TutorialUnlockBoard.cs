/*
 * Filters the areas anew at each use, so one query tells whether the lesson is due, which area to
 * show and what a press opens.
 */
namespace Quillonmoor.Screens;

/// <summary>Opens the locked areas whose level is reached.</summary>
public sealed class TutorialUnlockBoard : Behaviour
{
    public static IEnumerable<UnlockWithLevel> ReadyAreas =>
        Run.Scenes.ActiveRoot.GetAll<UnlockWithLevel>().Where(area => area.Node.IsShown && area.CanUnlockBoard());

    public void OnClickUnlockBoard()
    {
        foreach (var area in ReadyAreas)
            area.OnClickOpen();
    }
}
