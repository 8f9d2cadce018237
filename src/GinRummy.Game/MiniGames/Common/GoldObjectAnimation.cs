namespace GinRummy.MiniGames;

/// <summary>A coin that flies from its parent to a target each time it is shown.</summary>
public sealed class GoldObjectAnimation : Behaviour
{
    private const float FlightTime = 1f;
    private const float GrowthTime = 0.2f;

    public event Action? Arrived;

    public required Node TargetPosition { get; init; }

    /// <summary>The seconds from its showing to the start of its flight.</summary>
    public required float Delay { get; init; }

    public required Easing Easing { get; init; }

    protected override void OnShown()
    {
        Node.At(Vector2.Zero).Scaled(0);
        Node.ScaleTo(1, GrowthTime).Delayed(Delay);
        Node.MoveToWorld(TargetPosition.WorldPosition, FlightTime).Eased(Easing).Delayed(Delay).OnComplete(OnAnimEnd);
    }

    protected override void OnHidden() => Node.StopTweens();

    private void OnAnimEnd()
    {
        Node.Hide();
        Arrived?.Invoke();
    }
}
