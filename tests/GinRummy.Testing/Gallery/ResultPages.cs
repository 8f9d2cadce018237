/*
 * Builds the round-end and game-end pages by handing finished round scores to a game at the table
 * instead of playing them. All pages pass through Result, and the wins go through Won first, which
 * adds a deciding round and some gold. The scores decide which screen appears: a side's total
 * passes 100 in the game-end pages and stays below it in the others.
 */
using GinRummy.Core;

namespace GinRummy.Testing;

/// <summary>The round-end and game-end screens.</summary>
internal sealed class ResultPages : IGallerySection
{
    /// <summary>
    /// Each pair holds the player's points, then the opponent's. These add up to 26 against 51, so
    /// the game is still open; the 84 that Won appends makes it 110 against 51.
    /// </summary>
    private static readonly int[][] EarlierRounds = [[0, 12], [9, 0], [0, 0], [0, 31], [17, 0], [0, 8]];

    public IEnumerable<GalleryPage> Pages =>
    [
        new("result-round-first", setup => Result(setup, [[28, 0]])),
        new("result-round-many", setup => Result(setup, EarlierRounds)),
        new("result-round-dead-hand", setup => Result(setup, [[0, 19], [0, 0]])),
        new("result-game-won", setup => Won(setup)),
        new("result-game-lost", setup => Result(setup, [[64, 0], [0, 108]])),
        new("result-game-level-up", setup => Won(setup, LevelUp)),
        new("result-game-level-up-highest", setup => Won(setup, ToHighestLevel)),
        new("result-game-first", setup => Won(setup, game => game.Match.DisableNewGameButtonForFirstGame = true)),
        new("result-game-cannot-pay", setup => Result(setup, [[0, 103]], game => game.Profile.CurrentGold = 20)),
    ];

    private static void LevelUp(TestGame game) => (game.Profile.Level, game.Match.LeveledUp) = (12, true);

    private static void ToHighestLevel(TestGame game) =>
        (game.Profile.Level, game.Match.LeveledUp) = (ProfileRepair.HighestLevel, true);

    /// <summary>
    /// The gold is set before the caller's step runs, so that step can override it. A null step
    /// adds nothing to the combined delegate.
    /// </summary>
    private static TestGame Won(GameSetup setup, Action<TestGame>? arrange = null) =>
        Result(setup, [.. EarlierRounds, [84, 0]], (game => game.Match.GoldEarned = 100) + arrange);

    /// <summary>
    /// The arrange step must come before OpenResult, so that the screen opens on the values it set;
    /// it may also replace the 22 points of experience.
    /// </summary>
    private static TestGame Result(GameSetup setup, int[][] rounds, Action<TestGame>? arrange = null)
    {
        var game = TestGame.AtTable(setup: setup with { Settings = setup.Settings with { Adverts = false } });
        game.Match.ExperienceEarned = 22;
        arrange?.Invoke(game);
        return game.OpenResult(rounds).Run(3.2);
    }
}
