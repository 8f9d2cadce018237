namespace GinRummy.MiniGames;

/// <summary>The part of the prize table that a level plays for, as indices into it.</summary>
/// <param name="LowStart">The least of the wheel's low prizes.</param>
/// <param name="MediumStart">The least of the wheel's middle prizes.</param>
/// <param name="Top">The top prize, of the wheel and of the scratch card.</param>
public sealed record PrizeBands(int LowStart, int MediumStart, int Top)
{
    /// <summary>The gold that a scratch card or the wheel can pay.</summary>
    public static IReadOnlyList<int> Prizes { get; } =
        [250, 500, 1_000, 2_000, 5_000, 10_000, 15_000, 25_000, 50_000, 100_000, 150_000, 250_000, 300_000, 500_000];

    public int TopPrize => Prizes[Top];

    public static PrizeBands ForLevel(int level) => level switch
    {
        <= 11 => new(0, 2, 3),
        <= 15 => new(0, 2, 4),
        <= 20 => new(1, 3, 6),
        <= 30 => new(1, 5, 8),
        <= 50 => new(2, 5, 9),
        <= 60 => new(2, 6, 10),
        <= 70 => new(3, 6, 11),
        <= 80 => new(4, 7, 12),
        _ => new(4, 8, 13),
    };
}
