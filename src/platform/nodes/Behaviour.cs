namespace Quillonmoor.Platform;

/// <summary>Logic attached to a node. A hook that throws is logged and the frame goes on.</summary>
public abstract class Behaviour
{
    bool created;
    bool started;

    public Node Node { get; internal set; } = null!;

    /// <summary>The behaviour's own switch. Off, it gets no frames and no pointer events; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Enabled, on a shown node.</summary>
    public bool IsRunning { get; private set; }
    public bool IsDestroyed { get; private set; }

    protected static Run Run => Run.Current;
    protected static Clock Time => Run.Current.Time;
    protected static Prefs Prefs => Run.Current.Prefs;

    internal int RoutineGeneration { get; private set; }

    /// <summary>Waits in game time. Like every wait here, it ends its routine if the node is hidden meanwhile.</summary>
    public Wait Seconds(double seconds) => new(Run.Scheduler, this, WaitKind.GameTime, Time.Now + seconds);

    public Wait RealSeconds(double seconds) => new(Run.Scheduler, this, WaitKind.RealTime, Time.Real + seconds);

    public Wait NextFrame() => RealSeconds(0);

    public Wait EndOfFrame() => new(Run.Scheduler, this, WaitKind.EndOfFrame, 0);

    /// <summary>Calls an action after some seconds of game time, as a routine of this behaviour.</summary>
    public void After(double seconds, Action action) => Seconds(seconds).OnCompleted(action);

    /// <summary>Ends every routine that is waiting on this behaviour.</summary>
    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Once, when the node is first shown.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the behaviour begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the behaviour's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that was created. Not called at quit.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void RunCreate()
    {
        if (created || !Node.IsShown)
            return;
        created = true;
        Run.Enlist(this);
        Log.Guard(static b => b.OnCreate(), this);
    }

    internal void SyncEnabled()
    {
        bool run = created && Enabled && Node.IsShown;
        if (run == IsRunning)
            return;
        IsRunning = run;
        Log.Guard(run ? static b => b.OnEnable() : static b => b.OnDisable(), this);
    }

    internal void RunStart()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Log.Guard(static b => b.OnStart(), this);
    }

    internal void RunFrame()
    {
        if (started && IsRunning)
            Log.Guard(static b => b.OnFrame(), this);
    }

    internal void RunFixedStep()
    {
        if (started && IsRunning)
            Log.Guard(static b => b.OnFixedStep(), this);
    }

    internal void RunPause(bool paused)
    {
        if (!IsDestroyed)
            Log.Guard(() => OnPause(paused));
    }

    internal void RunQuit()
    {
        if (!IsDestroyed)
            Log.Guard(OnQuit);
    }

    internal void RunDestroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (created)
            Log.Guard(OnDestroy);
    }
}
