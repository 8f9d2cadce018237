namespace GinRummy.Table;

/// <summary>The friendly deals of a new player's first two rounds, as <see cref="Deal"/> reads them.</summary>
public static class FixedDeals
{
    /// <summary>Three aces in hand and the fourth as the upcard.</summary>
    public static IReadOnlyList<int> FirstGameDeck1 { get; } =
    [
        1, 14, 27, 19, 21, 45, 11, 35, 48, 33,
        13, 26, 8, 38, 44, 37, 42, 30, 16, 52,
        47, 39, 49, 20, 41, 22, 18, 34, 28, 29, 46, 36, 15, 24, 6, 3,
        25, 23, 4, 17, 51, 2, 7, 43, 10, 31, 5, 32, 12, 9, 50,
        40,
    ];

    /// <summary>A run and three threes that the player has yet to bring together.</summary>
    public static IReadOnlyList<int> FirstGameDeck2 { get; } =
    [
        18, 19, 20, 16, 42, 49, 50, 37, 1, 3,
        44, 6, 46, 9, 23, 30, 33, 17, 14, 52,
        13, 43, 24, 40, 38, 15, 26, 39, 45, 21, 27, 51, 22, 36, 2, 11,
        35, 7, 48, 41, 25, 12, 29, 10, 34, 31, 4, 32, 5, 8, 47,
        28,
    ];

    /// <summary>Two melds of three.</summary>
    public static IReadOnlyList<int> OnlineDeck1 { get; } =
    [
        2, 15, 41, 39, 38, 37, 11, 21, 14, 33,
        25, 19, 7, 10, 31, 48, 42, 17, 34, 52,
        47, 36, 49, 20, 45, 22, 18, 3, 28, 29, 46, 27, 35, 24, 6, 16,
        13, 23, 4, 30, 51, 26, 8, 43, 1, 44, 5, 32, 12, 9, 50,
        40,
    ];

    /// <summary>Two melds of four.</summary>
    public static IReadOnlyList<int> OnlineDeck2 { get; } =
    [
        2, 15, 41, 28, 39, 38, 37, 36, 22, 33,
        25, 19, 7, 10, 31, 48, 42, 17, 34, 52,
        47, 21, 49, 20, 45, 35, 18, 3, 11, 29, 27, 5, 24, 6, 16, 13,
        23, 4, 30, 44, 26, 14, 43, 1, 40, 46, 51, 32, 12, 9, 8,
        50,
    ];

    /// <summary>A meld of three and a meld of four.</summary>
    public static IReadOnlyList<int> OnlineDeck3 { get; } =
    [
        2, 15, 41, 39, 38, 37, 36, 22, 33, 47,
        25, 19, 7, 10, 31, 48, 42, 17, 34, 52,
        28, 21, 49, 20, 45, 35, 18, 3, 11, 29, 27, 5, 24, 6, 16, 13,
        23, 4, 30, 44, 26, 14, 43, 1, 40, 46, 51, 32, 12, 9, 8,
        50,
    ];
}
