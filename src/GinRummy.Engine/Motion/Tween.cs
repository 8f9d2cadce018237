namespace GinRummy.Engine;

/// <summary>A change over time. It starts by itself, belongs to its target and ends with it.</summary>
public abstract class Tween
{
    private readonly double _createdAt = Stage.Current.Time;
    private Action? _onStart;
    private Action? _onComplete;
    private bool _hasBegun;

    private protected Tween(Node target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>True until the tween completes or is stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>The seconds from its creation to its end, the delay included.</summary>
    public float TotalDuration => Delay + Duration;

    internal Node Target { get; }

    /// <summary>The sequence that plays this tween in place of the clock.</summary>
    internal Sequence? Owner { get; set; }

    private protected float Delay { get; private set; }

    private protected abstract float Duration { get; }

    /// <summary>Holds the start back; the tween reads its starting value only then.</summary>
    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Adds a call for the moment the delay is over.</summary>
    public Tween OnStart(Action callback)
    {
        _onStart += callback;
        return this;
    }

    /// <summary>Adds a call for the end; a tween that is stopped never makes it.</summary>
    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>A sequence of this tween and, once all of it is over, the next.</summary>
    public virtual Sequence Then(Tween next) => Target.Sequence().Then(this).Then(next);

    /// <summary>A sequence in which the other tween starts together with this one, or with its latest step.</summary>
    public virtual Sequence Join(Tween other) => Target.Sequence().Then(this).Join(other);

    public Sequence ThenWait(float seconds) => Then(Target.Animate(seconds, static _ => { }));

    public Sequence ThenCall(Action call) => Then(Target.Animate(0, static _ => { }).OnComplete(call));

    /// <summary>Ends the tween where it stands.</summary>
    public virtual void Stop() => IsRunning = false;

    /// <summary>Jumps to the end and makes the calls that were still to come.</summary>
    public void Complete() => Seek(double.PositiveInfinity);

    internal void Run(double time) => Seek(time - _createdAt);

    internal void Seek(double elapsed)
    {
        if (Target.IsDestroyed)
            Stop();
        if (!IsRunning || elapsed + Scheduler.Tolerance < Delay)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Stage.Guard(_onStart);
            Begin();
        }

        var isOver = elapsed + Scheduler.Tolerance >= TotalDuration;
        Apply(isOver ? double.PositiveInfinity : Math.Max(0, elapsed - Delay));
        if (!isOver || !IsRunning)
            return;

        IsRunning = false;
        Stage.Guard(_onComplete);
    }

    private protected virtual void Begin() { }

    /// <param name="elapsed">Seconds since the delay ended; infinite at the end.</param>
    private protected abstract void Apply(double elapsed);
}
