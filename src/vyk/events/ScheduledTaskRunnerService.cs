using Vyk.Utilities;

namespace Vyk;

/// <summary>Runs a piece of work again and again on the main thread, with a wait in real time after each cycle.</summary>
public sealed class ScheduledTaskRunnerService(int delayMilliseconds)
{
    CancellationTokenSource? cancellation;
    bool isWorking;

    /// <summary>Applies from the next wait on.</summary>
    public void SetDelayMiliseconds(int milliseconds) => delayMilliseconds = milliseconds;

    /// <summary>The first cycle starts at once. A failed one is logged, and the next comes as usual.</summary>
    public async Task StartAsync(Func<Task> work)
    {
        var stop = (cancellation ??= new()).Token;
        while (!stop.IsCancellationRequested)
        {
            if (!isWorking)
                await RunCycle(work);
            await Run.Current.Delay(delayMilliseconds);
        }
    }

    public void RequestStop()
    {
        cancellation?.Cancel();
        cancellation?.Dispose();
        cancellation = null;
    }

    async Task RunCycle(Func<Task> work)
    {
        isWorking = true;
        try
        {
            await work();
        }
        catch (Exception failure)
        {
            LogUtil.LogException(failure);
        }
        isWorking = false;
    }
}
