/*
 * Keeps behaviours in order of creation and sweeps out destroyed ones before a frame's calls, so
 * that indexes do not shift during the loop. RunFrame then gives the pending first-frame calls,
 * and after them OnFrame to those running. News goes to a snapshot of the list instead, hidden
 * behaviours included.
 */
namespace GinRummy.Engine;

/// <summary>Knows every created behaviour and gives each its turns.</summary>
internal sealed class Lifecycle
{
    private readonly List<Behaviour> _created = [];
    private readonly Queue<Behaviour> _beforeFirstFrame = [];
    private bool _anyDestroyed;

    public void Register(Behaviour behaviour) => _created.Add(behaviour);

    public void NoteDestruction() => _anyDestroyed = true;

    public void AwaitFirstFrame(Behaviour behaviour) => _beforeFirstFrame.Enqueue(behaviour);

    public void RunFirstFrames()
    {
        // Also drains behaviours queued by these calls. One hidden in the meantime is passed over
        // and queues again when next shown.
        while (_beforeFirstFrame.TryDequeue(out var behaviour))
            behaviour.BeginIfDue();
    }

    public void RunFrame()
    {
        if (_anyDestroyed)
            _created.RemoveAll(static behaviour => behaviour.IsDestroyed);
        _anyDestroyed = false;

        RunFirstFrames();
        for (var i = 0; i < _created.Count; i++)
        {
            if (_created[i].IsRunning)
                Stage.Guard(_created[i], static behaviour => behaviour.OnFrame());
        }
    }

    public void Tell(Action<Behaviour> news) => Tell(_created, news);

    public void TellLatestFirst(Action<Behaviour> news) => Tell(Enumerable.Reverse(_created), news);

    private static void Tell(IEnumerable<Behaviour> audience, Action<Behaviour> news)
    {
        // The copy lets a handler create behaviours; the check below skips those destroyed by an
        // earlier handler.
        foreach (var behaviour in audience.ToArray())
        {
            if (!behaviour.IsDestroyed)
                Stage.Guard(behaviour, news);
        }
    }
}
