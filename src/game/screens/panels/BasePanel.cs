namespace Quillonmoor.Screens;

/// <summary>A panel that keeps its place on the run's stack of open panels. A tutorial on top locks the stack.</summary>
public class BasePanel : Behaviour
{
    public PanelType PanelType { get; set; }

    static Stack<BasePanel> CurrentUI => Run.Local<Stack<BasePanel>>();
    static bool IsTutorialOnTop => GetCurrentBasePanel()?.PanelType == PanelType.Tutorial;

    public static bool IsShowing(PanelType type) => CurrentUI.Any(panel => panel.PanelType == type);

    public static BasePanel? GetCurrentBasePanel() => CurrentUI.TryPeek(out var top) ? top : null;

    public static void ClearStack() => CurrentUI.Clear();

    public virtual void OnShow(PanelType type = PanelType.none)
    {
        if (type != PanelType.none)
            PanelType = type;
        if (!IsTutorialOnTop)
            CurrentUI.Push(this);
    }

    public virtual void OnHide()
    {
        if (!IsTutorialOnTop || PanelType == PanelType.Tutorial)
            CurrentUI.TryPop(out _);
    }
}
