namespace Quillonmoor.Screens;

/// <summary>Keeps the button on its node from being clicked for its first seconds, in real time.</summary>
public sealed class DelayClickBtn(float delay) : Behaviour
{
    protected override void OnStart()
    {
        if (Node.Get<Button>() is not { } button)
            return;
        button.Interactable = false;
        Run.Delay((int)(delay * 1000)).OnCompleted(() => button.Interactable = true);
    }
}
