namespace GinRummy.Table;

/// <summary>The slots of the player's hand: one unit apart, drooping and leaning towards the ends.</summary>
public readonly record struct FanLayout(Vector2 Center, int Count)
{
    /// <summary>The sorting order of the leftmost card.</summary>
    public const int FirstOrder = 502;

    private const float Droop = 0.1f;
    private const float OddLift = Droop / 1.35f;
    private const float DegreesPerSlot = 5;

    public static int SortingOrder(int slot) => FirstOrder + Card.OrderStep * slot;

    public Vector2 Position(int slot)
    {
        var x = FromMiddle(slot);
        var steps = MathF.Floor(MathF.Abs(x));
        var lift = Count % 2 == 1 ? OddLift * steps : 0;
        return Center + new Vector2(x, lift - Droop * steps * (steps + 1) / 2);
    }

    public float Rotation(int slot)
    {
        var x = FromMiddle(slot);
        return MathF.Sign(x) * (1 - DegreesPerSlot * MathF.Ceiling(MathF.Abs(x)));
    }

    public float Distance(int slot, Vector2 point) => Vector2.Distance(Position(slot), point);

    /// <summary>Of two slots that are equally near, the later.</summary>
    public int NearestSlot(Vector2 point)
    {
        var nearest = 0;
        for (var slot = 1; slot < Count; slot++)
        {
            if (Distance(slot, point) <= Distance(nearest, point))
                nearest = slot;
        }

        return nearest;
    }

    private float FromMiddle(int slot) => slot - (Count - 1) / 2f;
}
