namespace GinRummy.MiniGames;

/// <summary>The pins between the slices of a wheel: each ticks against the pointer and flicks it.</summary>
/// <remarks>It goes by the wheel's angle, since a fast pin would pass the pointer unseen between two frames.</remarks>
public sealed class WheelCollider : Behaviour
{
    /// <summary>The degrees of the wheel, either side of a pin, in which it presses on the pointer.</summary>
    private const float Contact = 3;

    private const float FullBend = 26;
    private const float SpringTime = 0.35f;

    private int _pinsMet;
    private float _bend;
    private double _pushedAt;

    public required SpinWheel Wheel { get; init; }

    public required Node Pointer { get; init; }

    public required SoundEffect HitSound { get; init; }

    protected override void OnFrame()
    {
        var sinceFirstContact = -Wheel.Node.Rotation - Wheel.AnglePerItem / 2 + Contact;
        var pinsMet = 1 + (int)MathF.Floor(sinceFirstContact / Wheel.AnglePerItem);
        var pressure = (sinceFirstContact - (pinsMet - 1) * Wheel.AnglePerItem) / (2 * Contact);
        var isNewPin = pinsMet > _pinsMet;
        _pinsMet = pinsMet;

        if (isNewPin)
            HitSound.Play();
        if (isNewPin || pressure < 1)
            (_bend, _pushedAt) = (FullBend * MathF.Min(pressure, 1), Stage.Time);

        var sprung = (float)(Stage.Time - _pushedAt) / SpringTime;
        Pointer.Rotation = sprung < 1 ? _bend * (1 - Ease.OutElastic(sprung)) : 0;
    }
}
