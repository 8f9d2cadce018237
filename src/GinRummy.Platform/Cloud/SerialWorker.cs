namespace GinRummy.Platform;

/// <summary>Runs jobs off the caller's thread, one at a time, in the order in which they were given.</summary>
internal sealed class SerialWorker(TaskScheduler scheduler) : IDisposable
{
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    private readonly Lock _gate = new();
    private Task _last = Task.CompletedTask;

    public Task<T> Run<T>(Func<T> job)
    {
        lock (_gate)
        {
            var task = _last.ContinueWith(_ => job(), scheduler);
            _last = task;
            return task;
        }
    }

    /// <summary>Lets the jobs under way finish, unless a folder that has stopped answering holds them up.</summary>
    public void Dispose() => Task.WaitAny([_last], QuitPatience);
}
