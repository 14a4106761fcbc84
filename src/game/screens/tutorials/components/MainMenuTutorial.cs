namespace Quillonmoor.Screens;

/// <summary>Presses the buttons of the home screen and of what opens from it.</summary>
public sealed class MainMenuTutorial : Behaviour
{
    static MainMenuState? Home => Run.Scenes.Find<MainMenuState>();

    public void OnClickPlay() => Home?.OnClickStartBtn();

    public void OnClickDecorationBtn() => Home?.OnClickDecorationBtn();

    public void OnClickDecorationItem() => DecorationItem.Find(Furniture.First)?.OnClickRenovateBtn();

    public void OnClickCompleteDecorationTask()
    {
        foreach (var row in Run.Scenes.ActiveRoot.GetAll<TaskItemController>().Where(row => row.IsCompleteableTask()))
            row.OnBtnGoClick();
    }
}
