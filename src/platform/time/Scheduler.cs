namespace Quillonmoor.Platform;

/// <summary>Resumes waits inside the frame, in the order in which they began, never in the frame they began in.</summary>
public sealed class Scheduler
{
    // Frame times are single precision: ten steps of 0.1 s must count as one second.
    const double Tolerance = 1e-5;

    readonly List<(Wait Wait, Action Continuation, long Frame)> timed = [];
    readonly List<(Wait Wait, Action Continuation)> endOfFrame = [];

    internal void Add(Wait wait, Action continuation)
    {
        if (wait.Kind == WaitKind.EndOfFrame)
            endOfFrame.Add((wait, continuation));
        else
            timed.Add((wait, continuation, Run.Current.Time.Frame));
    }

    internal void Resume(Clock time)
    {
        int kept = 0;
        int count = timed.Count;
        for (int i = 0; i < count; i++)
        {
            var entry = timed[i];
            if (entry.Wait.IsAbandoned)
                continue;
            double now = entry.Wait.Kind == WaitKind.GameTime ? time.Now : time.Real;
            if (entry.Frame < time.Frame && now + Tolerance >= entry.Wait.Due)
                Log.Guard(entry.Continuation);
            else
                timed[kept++] = entry;
        }
        timed.RemoveRange(kept, count - kept);
    }

    internal void ResumeEndOfFrame()
    {
        int count = endOfFrame.Count;
        for (int i = 0; i < count; i++)
            if (!endOfFrame[i].Wait.IsAbandoned)
                Log.Guard(endOfFrame[i].Continuation);
        endOfFrame.RemoveRange(0, count);
    }
}
