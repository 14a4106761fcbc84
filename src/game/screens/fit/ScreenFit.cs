namespace Quillonmoor.Screens;

/// <summary>Adapts its node to the window, and again whenever the window changes size.</summary>
public abstract class ScreenFit : Behaviour
{
    /// <summary>Width over height.</summary>
    protected static float Aspect => Run.Screen.Size.X / Run.Screen.Size.Y;
    protected static float ReferenceAspect => Screen.Reference.X / Screen.Reference.Y;

    protected abstract void Fit();

    protected sealed override void OnEnable()
    {
        Run.Screen.Resized += Fit;
        Fit();
        Node.Layout();
    }

    protected sealed override void OnDisable() => Run.Screen.Resized -= Fit;
}
