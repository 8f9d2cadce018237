namespace GinRummy.Layout;

/// <summary>Keeps its node turning.</summary>
public sealed class RotationEffect : Behaviour
{
    /// <summary>In degrees per second.</summary>
    public required int RotationSpeed { get; init; }

    public bool isClockWise { get; init; }

    protected override void OnFrame() =>
        Node.Rotation = (Node.Rotation + (isClockWise ? -RotationSpeed : RotationSpeed) * Stage.DeltaTime) % 360;
}
