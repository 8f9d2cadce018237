namespace GinRummy.Engine;

/// <summary>A tween of one value along an easing curve, by default out-quad.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Easing _easing = Ease.OutQuad;

    /// <param name="target">The node whose destruction ends the tween.</param>
    /// <param name="seconds">The duration.</param>
    /// <param name="begin">Reads the starting value and returns what sets the value for a share of the way.</param>
    internal ValueTween(Node target, float seconds, Func<Action<float>> begin)
        : base(target)
    {
        Duration = seconds;
        _begin = begin;
    }

    private protected override float Duration { get; }

    public ValueTween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    private protected override void Begin() => _apply = _begin();

    private protected override void Apply(double elapsed) =>
        _apply?.Invoke(elapsed >= Duration ? 1 : _easing((float)(elapsed / Duration)));
}
