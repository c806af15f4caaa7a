namespace Orvanta;

/// <summary>Writes saves on a worker thread, one at a time and in order, so that a frame never waits for the disk.</summary>
internal sealed class SavedDataWriter
{
    private Task pendingSaves = Task.CompletedTask;
    private bool hasFailed;
    private string? lastProblem;

    public void Enqueue(Action _work) => pendingSaves = pendingSaves.ContinueWith(_ => Run(_work), TaskScheduler.Default);

    public void Drain() => pendingSaves.Wait();

    /// <summary>Whether a write has failed since the last time of asking.</summary>
    public bool TakeFailure() => Interlocked.Exchange(ref hasFailed, false);

    private void Run(Action _work)
    {
        try
        {
            _work();
            lastProblem = null;
        }
        catch (Exception error)
        {
            // A full disk fails again every second; once in the log is enough.
            if (error.Message != lastProblem) OrvaLogger.LogError($"Failed saving data. {error.Message}");
            lastProblem = error.Message;
            Volatile.Write(ref hasFailed, true);
        }
    }
}
