namespace GinRummy.MiniGames;

/// <summary>How a die is turned in space, at rest and on its way from one face to the next.</summary>
/// <remarks>The z axis points up from the table.</remarks>
public abstract class Die(int value, float yawDegrees, Vector3 tumbleAxis) : LiveDrawing
{
    private const int TurnsPerThrow = 3;
    private const float QuarterTurn = MathF.PI / 2;

    private int _thrownFrom = value;

    /// <summary>The face that is up, or will be when the die has landed.</summary>
    public int Value { get; private set; } = value;

    /// <summary>How much of its turning a throw has done, 0 to 1.</summary>
    public float Tumble { get; set => Change(ref field, value); } = 1;

    /// <summary>Entry v - 1 turns face v up; opposite faces add up to seven.</summary>
    protected static IReadOnlyList<Quaternion> DiceRotations { get; } =
    [
        Quaternion.Identity,
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, QuarterTurn),
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, QuarterTurn),
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, -QuarterTurn),
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, -QuarterTurn),
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, 2 * QuarterTurn),
    ];

    protected Quaternion Orientation =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(tumbleAxis), Tumble * TurnsPerThrow * MathF.Tau)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(yawDegrees))
        * Quaternion.Slerp(DiceRotations[_thrownFrom - 1], DiceRotations[Value - 1], Tumble);

    public void AimFor(int face) => (_thrownFrom, Value, Tumble) = (Value, face, 0);
}
