namespace GinRummy.Engine;

/// <summary>The direction in which a scroll view moves.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A window onto larger content, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 140;

    /// <summary>The seconds in which a glide covers about two thirds of what is left of it.</summary>
    private const float GlideTime = 0.11f;

    /// <summary>A flung list goes as far as it would in this many seconds at its speed.</summary>
    private const float FlingTime = 0.16f;

    private readonly Vector2 _forward;
    private float _glideLeft;
    private float _speed;
    private Vector2 _grip;

    /// <param name="axis">The direction of scrolling.</param>
    /// <param name="content">The node that is moved; it is pinned to the view's top or left edge.</param>
    public ScrollView(Axis axis, Node content)
    {
        _forward = axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;
        ClipsChildren = true;
        Content = Add(content.Pinned(axis == Axis.Vertical ? Anchor.Top : Anchor.Left));
        Add(new Hooks { EveryFrame = Glide, Hidden = () => _glideLeft = 0 });
    }

    public Node Content { get; }

    /// <summary>While false, the player cannot move the content.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>How far the content has moved from its start, up to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Position, _forward);
        set => Content.Position = _forward * Math.Clamp(value, 0, Range);
    }

    public float Range => MathF.Max(0, Vector2.Dot(Content.Extent - Extent, Vector2.Abs(_forward)));

    internal override bool TakesDrags => Enabled;

    /// <summary>Glides on by a distance, or back by a negative one.</summary>
    public void ScrollBy(float distance) => _glideLeft = Math.Clamp(_glideLeft + distance, -Offset, Range - Offset);

    internal override void OnPress(Vector2 point) => (_grip, _speed, _glideLeft) = (point, 0, 0);

    internal override void OnDrag(Vector2 point)
    {
        if (!Enabled)
            return;

        var moved = Vector2.Dot(point - _grip, _forward);
        _grip = point;
        _speed = float.Lerp(_speed, moved / MathF.Max(Stage.Current.DeltaTime, 0.001f), 0.4f);
        Offset += moved;
    }

    internal override void OnRelease(bool isClick) => ScrollBy(_speed * FlingTime);

    internal override bool OnWheel(float notches)
    {
        if (Enabled)
            ScrollBy(-notches * UnitsPerNotch);
        return Enabled;
    }

    private void Glide()
    {
        // A resize may have left the content scrolled beyond its end.
        if (Offset > Range)
            Offset = Range;
        if (_glideLeft == 0)
            return;

        var share = MathF.Abs(_glideLeft) < 0.5f ? 1 : 1 - MathF.Exp(-Stage.Current.DeltaTime / GlideTime);
        Offset += _glideLeft * share;
        _glideLeft *= 1 - share;
    }
}
