namespace Quillonmoor.Screens;

/// <summary>Presses the buttons of the home screen and of what opens from it.</summary>
public sealed class MainMenuTutorial : Behaviour
{
    static MainMenuState? Home => Run.Scenes.Find<MainMenuState>();

    public void OnClickPlay() => Home?.OnClickStartBtn();

    public void OnClickDecorationBtn() => Home?.OnClickDecorationBtn();

    public void OnClickDecorationItem() => DecorationItem.Find(Furniture.First)?.OnClickRenovateBtn();

    /// <summary>The row that the lesson points at: the first affordable one, as the list shows it.</summary>
    public static TaskItemController? AffordableRow =>
        Run
            .Scenes.ActiveRoot.GetAll<TaskItemController>()
            .FirstOrDefault(row => row.Node.IsShown && row.IsCompleteableTask());

    /// <summary>Only that row's go button: each press brings up a task's popup, and they would queue one behind another.</summary>
    public void OnClickCompleteDecorationTask() => AffordableRow?.OnBtnGoClick();
}
