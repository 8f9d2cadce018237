namespace GinRummy.MiniGames;

/// <summary>Turns the wheel that it is on clockwise, until a given slice is under the pointer.</summary>
public sealed class SpinWheel : Behaviour
{
    private const float SecondsPerTurn = 5;

    /// <summary>Each spin follows one of these.</summary>
    public required IReadOnlyList<Easing> AnimationCurves { get; init; }

    /// <summary>The degrees of a slice.</summary>
    public float AnglePerItem { get; private set; } = 360;

    public void SetItemAngle(int itemCount) => AnglePerItem = 360f / itemCount;

    public void StartSpinning(int targetItemIndex, Action onCompleted)
    {
        // Off the slice's middle, as chance would leave it, but clear of the pins on either side.
        var angleOffset = Chance.Looks.Range(-3f, 6f);
        var turns = Chance.Looks.Range(2, 4);
        var maxAngle = angleOffset + (360 * turns + AnglePerItem * targetItemIndex);
        StartRoutine(SpinTheWheel(SecondsPerTurn * turns, maxAngle, onCompleted));
    }

    public void ResetWheelRotation() => Node.Rotation = 0;

    private IEnumerable<Wait> SpinTheWheel(float time, float maxAngle, Action onCompleted)
    {
        var start = Node.Rotation;
        var curve = Chance.Looks.Pick(AnimationCurves);
        for (var timer = 0f; timer < time; timer += Stage.DeltaTime)
        {
            Node.Rotation = float.Lerp(start, -maxAngle, curve(timer / time));
            yield return Wait.Frame;
        }

        Node.Rotation = -maxAngle;
        onCompleted();
    }
}
