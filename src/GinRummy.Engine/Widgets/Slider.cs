namespace GinRummy.Engine;

/// <summary>A control that picks a number by a handle that moves across its width.</summary>
/// <param name="filled">A child that is filled up to the handle.</param>
/// <param name="handle">A child that the slider anchors at the value.</param>
public sealed class Slider(Image filled, Node handle) : Control
{
    private const float WheelShare = 0.05f;

    /// <summary>A share of a step by which a value just short of a step counts as on it.</summary>
    private const double StepTolerance = 1e-9;

    /// <summary>Less than a whole notch, as a fine wheel or a touchpad turns, waiting to make up one.</summary>
    private float _partNotch;

    public event Action? ValueChanged;

    public double Minimum { get; private set; }

    public double Maximum { get; private set; } = 1;

    /// <summary>The steps, counted from <see cref="Minimum"/>, by which each notch of the wheel moves the value.</summary>
    /// <remarks>At 0 a notch moves it by a twentieth of the range.</remarks>
    public double Step { get; set; }

    public double Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Clamp(value, Minimum, Maximum);
            filled.Fill = Maximum > Minimum ? (float)((field - Minimum) / (Maximum - Minimum)) : 1;
            handle.At(new Vector2(filled.Fill, 0.5f), 0, 0);
            if (field != previous)
                ValueChanged?.Invoke();
        }
    }

    public override CursorShape Cursor => CursorShape.Hand;

    internal override bool TakesDrags => true;

    public void SetRange(double minimum, double maximum)
    {
        (Minimum, Maximum) = (minimum, Math.Max(minimum, maximum));
        Value = Math.Clamp(Value, Minimum, Maximum);
    }

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point) =>
        Value = double.Lerp(Minimum, Maximum, (point.X - Bounds.Min.X) / Extent.X);

    internal override bool OnWheel(float notches)
    {
        if (Step <= 0)
        {
            Value += notches * WheelShare * (Maximum - Minimum);
            return true;
        }

        _partNotch += notches;
        var whole = MathF.Truncate(_partNotch);
        _partNotch -= whole;

        // From the step the value is on, so that every notch is one step, whatever the handle was dragged to.
        if (whole != 0)
            Value = Minimum + (Math.Floor((Value - Minimum) / Step + StepTolerance) + whole) * Step;
        return true;
    }

    // At either end half of the handle stands out, and can be taken hold of there too.
    protected internal override bool Contains(Vector2 point) =>
        new Box(Bounds.Min - handle.Size with { Y = 0 } / 2, Extent + handle.Size with { Y = 0 }).Contains(point);
}
