namespace GinRummy.Engine;

/// <summary>A component of a node that acts on the engine's lifecycle calls.</summary>
/// <remarks>Behaviours that appear together take each step in the order in which they were added to nodes.</remarks>
public abstract class Behaviour : SceneElement
{
    private static long _attachments;

    private Node? _node;
    private bool _isCreated;
    private bool _hasBegun;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>While false, the behaviour is treated as if its node were hidden.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowVisibility();
        }
    } = true;

    /// <summary>True from <see cref="OnShown"/> to <see cref="OnHidden"/>.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal long Rank { get; private set; }

    internal bool IsRunning => IsActive && _hasBegun;

    protected static Stage Stage => Stage.Current;

    /// <summary>Runs up to the first wait at once. A routine ends with hiding, and never starts hidden.</summary>
    public void StartRoutine(IEnumerable<Wait> steps)
    {
        if (_node is { IsVisible: true })
            Stage.Scheduler.Start(this, steps, isRoutine: true);
    }

    public void StopRoutines() => Stage.Scheduler.Cancel(this, routines: true);

    /// <summary>Makes a call after a delay, even if the node is hidden by then, but not once it is destroyed.</summary>
    public void CallAfter(float seconds, Action call) => Schedule(Calls(seconds, null, call));

    /// <summary>As <see cref="CallAfter"/>, and again at every interval.</summary>
    public void CallRepeatedly(float firstAfter, float interval, Action call) =>
        Schedule(Calls(firstAfter, interval, call));

    public void CancelCalls() => Stage.Scheduler.Cancel(this, routines: false);

    /// <summary>As <see cref="Mailbox.Await{T}"/>, but nothing is delivered to a destroyed behaviour.</summary>
    public void Await<T>(Task<T> task, Action<T> onResult, Action<Exception>? onFailure = null) =>
        Stage.Mailbox.Await(task, UnlessDestroyed(onResult), onFailure is null ? null : UnlessDestroyed(onFailure));

    /// <summary>Takes this behaviour off its node for good.</summary>
    public void Remove()
    {
        Enabled = false;
        _node?.Forget(this);
        End();
    }

    internal override void AttachTo(Node node)
    {
        _node = node;
        Rank = Interlocked.Increment(ref _attachments);
        node.Hold(this);
        CreateIfDue();
        FollowVisibility();
    }

    internal void CreateIfDue()
    {
        if (_isCreated || IsDestroyed || _node is not { IsVisible: true })
            return;

        _isCreated = true;
        Stage.Lifecycle.Register(this);
        Stage.Guard(this, static self => self.OnCreated());
    }

    internal void FollowVisibility()
    {
        var isVisible = _node is { IsVisible: true };
        var isActive = isVisible && Enabled && _isCreated && !IsDestroyed && _node is { IsDoomed: false };
        if (_isCreated && !isVisible)
            StopRoutines();
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        if (isActive && !_hasBegun)
            Stage.Lifecycle.AwaitFirstFrame(this);
        Stage.Guard(this, isActive ? static self => self.OnShown() : static self => self.OnHidden());
    }

    internal void BeginIfDue()
    {
        if (_hasBegun || !IsActive)
            return;

        _hasBegun = true;
        Stage.Guard(this, static self => self.OnFirstFrame());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopRoutines();
        CancelCalls();
        Stage.Lifecycle.NoteDestruction();
        if (_isCreated)
            Stage.Guard(this, static self => self.OnDestroyed());
    }

    /// <summary>Once, the first time the node becomes visible.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the node becomes visible, after the creation of all that appeared with it.</summary>
    protected virtual void OnShown() { }

    /// <summary>Once, after the first showing and before anything of it is drawn.</summary>
    protected virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each time the node stops being visible, destruction included.</summary>
    protected virtual void OnHidden() { }

    protected virtual void OnDestroyed() { }

    /// <summary>This and the three calls below reach every created behaviour, hidden or not.</summary>
    protected internal virtual void OnScreenResized() { }

    protected internal virtual void OnBackground() { }

    protected internal virtual void OnForeground() { }

    protected internal virtual void OnQuit() { }

    private static IEnumerable<Wait> Calls(float delay, float? interval, Action call)
    {
        for (float? wait = delay; wait is { } seconds; wait = interval)
        {
            yield return Wait.Seconds(seconds);
            Stage.Guard(call);
        }
    }

    private void Schedule(IEnumerable<Wait> calls)
    {
        if (!IsDestroyed)
            Stage.Scheduler.Start(this, calls, isRoutine: false);
    }

    private Action<T> UnlessDestroyed<T>(Action<T> callback) => value =>
    {
        if (!IsDestroyed)
            callback(value);
    };
}
