namespace Quillonmoor.Platform;

/// <summary>A behaviour of which a run has one at a time. A second one destroys its node.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    public static T Instance => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    /// <summary>The registered one; none before it is created or after its scene has gone.</summary>
    public static T? Current => Run.Local<Slot>().Value is { IsDestroyed: false } value ? value : null;

    protected sealed override void OnCreate()
    {
        if (Current is not null)
        {
            Node.Destroy();
            return;
        }
        Run.Local<Slot>().Value = (T)this;
        OnRegistration();
    }

    protected virtual void OnRegistration() { }

    sealed class Slot
    {
        public T? Value;
    }
}
