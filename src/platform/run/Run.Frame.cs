namespace Quillonmoor.Platform;

public sealed partial class Run
{
    const int MaxFixedStepsPerFrame = 5;

    /// <summary>How long a stuck disk may keep a run from ending.</summary>
    static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(10);

    readonly MainThreadContext mainThread = new();
    readonly List<Behaviour> behaviours = [];
    readonly List<Task> workInFlight = [];
    readonly DrawList drawList;
    readonly Compositor compositor = new();
    Task writes = Task.CompletedTask;
    readonly WorkGate backgroundWork = new();
    float fixedStepDebt;

    public Scheduler Scheduler { get; } = new();
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    internal List<Tween> Tweens { get; } = [];

    /// <summary>Advances the game by one frame of the given real duration.</summary>
    public void Frame(float realSeconds)
    {
        MakeCurrent();
        Time.Advance(realSeconds);
        // All that the frame writes is one change, so that what one tap costs, claims and grants lands together.
        Disk.Open();
        try
        {
            Step();
        }
        finally
        {
            Disk.Close();
        }
        Disk.RetryWhenDue(Time.Real);
    }

    void Step()
    {
        Input.Dispatch();
        mainThread.RunPosted();
        StartNewBehaviours();
        RunFixedSteps();
        for (int i = 0, count = behaviours.Count; i < count; i++)
            behaviours[i].RunFrame();
        Scheduler.Resume(Time);
        Tween.StepAll(Tweens, Time);
        StartNewBehaviours();
        Scheduler.ResumeEndOfFrame();
        behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
        Root.Layout();
        Prefs.SaveWhenDue(Time.Real);
    }

    /// <summary>Draws the current state on a surface of the window's size.</summary>
    /// <param name="holdsLastFrame">The surface still shows what the last call drew, so only changes are painted.</param>
    public void Draw(SKCanvas canvas, bool holdsLastFrame = false)
    {
        compositor.Draw(canvas, Record(), SKRectI.Create((int)Screen.Size.X, (int)Screen.Size.Y), holdsLastFrame);
        Assets.EndFrame();
    }

    /// <summary>What the current state paints. Good until the next call.</summary>
    internal ReadOnlySpan<Stamp> Record()
    {
        MakeCurrent();
        drawList.Collect(Root);
        return drawList.Record(Assets, Time.Frame);
    }

    /// <summary>Whether a behaviour of the kind is running.</summary>
    internal bool Has<T>() => behaviours.Exists(static behaviour => behaviour is T && behaviour.IsRunning);

    /// <summary>The topmost node that takes the pointer at a canvas position.</summary>
    public Node? HitTest(Vector2 position)
    {
        drawList.Collect(Root, forPointer: true);
        return drawList.HitTest(position);
    }

    public void Resize(Vector2 windowSize)
    {
        MakeCurrent();
        Root.Size = Screen.CanvasSizeFor(windowSize);
        Screen.Resize(windowSize);
        Root.Layout();
    }

    /// <summary>The window was minimised or restored. A paused run gets no frames.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        MakeCurrent();
        IsPaused = paused;
        Input.CancelPress();
        Disk.Open();
        foreach (var behaviour in behaviours.ToArray())
            behaviour.RunPause(paused);
        Prefs.Save();
        Disk.Close();
    }

    /// <summary>Tells every behaviour that the game ends, the newest first, so that the oldest save last.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        MakeCurrent();
        HasQuit = true;
        Input.CancelPress();
        Disk.Open();
        foreach (var behaviour in Enumerable.Reverse(behaviours.ToArray()))
            behaviour.RunQuit();
        Prefs.Save();
        Disk.Close();
        // A change that failed earlier gets a last try.
        Disk.Wait();
        Disk.Retry();
    }

    /// <summary>Releases the run without a farewell, as a killed process would. Call <see cref="Quit"/> first.</summary>
    /// <remarks>Background work is finished first, so that nothing touches the data folder afterwards.</remarks>
    public void Dispose()
    {
        writes.Wait();
        backgroundWork.Close(ClosingPatience);
        Services.Dispose();
        compositor.Dispose();
        Assets.Dispose();
        Logger.Dispose();
    }

    /// <summary>A real-time delay that belongs to no object and so outlives its caller.</summary>
    public Wait Delay(int milliseconds) => new(Scheduler, null, WaitKind.RealTime, Time.Real + milliseconds / 1000.0);

    /// <summary>Marks real I/O as in flight, so that a headless host can wait for it. Await the task returned.</summary>
    public Task<T> Track<T>(Task<T> task)
    {
        // The work counts as done only once the relay has fired, by when whatever awaits it has been posted.
        var relay = new TaskCompletionSource<T>();
        var relayed = task.ContinueWith(
            relay.SetFromTask,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
        lock (workInFlight)
        {
            workInFlight.RemoveAll(static work => work.IsCompleted);
            workInFlight.Add(relayed);
        }
        return relay.Task;
    }

    public Task Background(Action work) =>
        Background(() =>
        {
            work();
            return true;
        });

    /// <summary>Does some work on another thread. A run that has ended starts none.</summary>
    public Task<T> Background<T>(Func<T> work) =>
        backgroundWork.TryEnter() is { } pass
            ? Track(
                Task.Run(() =>
                {
                    using (pass)
                        return work();
                })
            )
            : Task.FromCanceled<T>(new(canceled: true));

    /// <summary>Runs an action in the next frame. Safe from any thread.</summary>
    public void Post(Action action) => mainThread.Post(_ => action(), null);

    /// <summary>Blocks until tracked I/O and whatever follows from it is done; false when time ran out.</summary>
    public bool WaitForWork(TimeSpan timeout)
    {
        MakeCurrent();
        long deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        while (true)
        {
            Task? work;
            lock (workInFlight)
                work = workInFlight.Find(static task => !task.IsCompleted);
            if (!mainThread.RunPosted() && work is null)
                return true;
            if (Environment.TickCount64 > deadline)
                return false;
            if (work is not null)
                Task.WaitAny([work], 1);
        }
    }

    /// <summary>Tracks a write that must not land on top of what a later run has written.</summary>
    internal void FinishBeforeEnd(Task<bool> write) => writes = Task.WhenAll(writes, Track(write));

    internal void Enlist(Behaviour behaviour) => behaviours.Add(behaviour);

    void StartNewBehaviours()
    {
        // Indexed, because a start hook may create further behaviours.
        for (int i = 0; i < behaviours.Count; i++)
            behaviours[i].RunStart();
    }

    void RunFixedSteps()
    {
        fixedStepDebt = Math.Min(fixedStepDebt + Time.Delta, MaxFixedStepsPerFrame * Clock.FixedStep);
        for (; fixedStepDebt >= Clock.FixedStep; fixedStepDebt -= Clock.FixedStep)
        for (int i = 0, count = behaviours.Count; i < count; i++)
            behaviours[i].RunFixedStep();
    }
}
