using System.Collections.Concurrent;

namespace GinRummy.Engine;

/// <summary>Brings results from outside to the game's thread, always on a later frame.</summary>
public sealed class Mailbox
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<(Task Task, Action Continuation)> _awaited = [];

    /// <summary>The awaited tasks that have not been delivered yet.</summary>
    public IEnumerable<Task> Pending => _awaited.Select(entry => entry.Task);

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Hands over a task's result, or its failure; with no taker a failure is a fault of the game.</summary>
    public void Await<T>(Task<T> task, Action<T> onResult, Action<Exception>? onFailure = null) =>
        Await(task, () => onResult(task.Result), onFailure);

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task task, Action onDone, Action<Exception>? onFailure = null) =>
        _awaited.Add((task, () => Conclude(task, onDone, onFailure)));

    internal void Deliver()
    {
        // Both counts are taken first: what a continuation asks for is answered in a later frame.
        var (posted, awaited) = (_posted.Count, _awaited.Count);
        while (posted-- > 0 && _posted.TryDequeue(out var action))
            Stage.Guard(action);

        for (var i = 0; i < awaited; i++)
        {
            var (task, continuation) = _awaited[i];
            if (!task.IsCompleted)
                continue;

            _awaited.RemoveAt(i--);
            awaited--;
            Stage.Guard(continuation);
        }
    }

    private static void Conclude(Task task, Action onDone, Action<Exception>? onFailure)
    {
        try
        {
            task.GetAwaiter().GetResult();
        }
        catch (Exception failure) when (onFailure is not null)
        {
            onFailure(failure);
            return;
        }

        onDone();
    }
}
