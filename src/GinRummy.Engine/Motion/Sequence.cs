/*
 * Gives each step a start time and, when applied, seeks it to the elapsed time less that start.
 * Setting Owner makes TweenRunner leave the step to this sequence. Steps of 1 s, a joined 2 s and
 * a following one start at 0, 0 and 2.
 */
namespace GinRummy.Engine;

/// <summary>Tweens, waits and calls on one time line; it is stopped and completed as a whole.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _latestStart;
    private float _end;

    internal Sequence(Node target)
        : base(target)
    {
    }

    private protected override float Duration => _end;

    public override Sequence Then(Tween next)
    {
        _latestStart = _end;
        return Join(next);
    }

    public override Sequence Join(Tween other)
    {
        other.Owner = this;
        _steps.Add((_latestStart, other));
        // The step's length is read now, so its delay must be set before it is added.
        _end = MathF.Max(_end, _latestStart + other.TotalDuration);
        return this;
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var step in _steps)
            step.Tween.Stop();
    }

    private protected override void Apply(double elapsed)
    {
        for (var i = 0; i < _steps.Count; i++)
            _steps[i].Tween.Seek(elapsed - _steps[i].Start);
    }
}
