using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

/// <summary>What the tests of a round's end share: the endings, the decks, and where to look.</summary>
public static class RoundEnds
{
    /// <summary>Each step of an animation starts in the frame after the last one ended.</summary>
    internal const double FrameSlack = 0.25;

    /// <summary>The player knocks with 5, and the bot's two loose cards both fit the player's melds.</summary>
    internal static readonly IReadOnlyList<int> EverythingLaidOff =
        TestDecks.Compose(player: "4S 5S 6S 7S 8S 2C 3H KC QH QD", bot: "9H 9D 9C 2D 3D 4D 5D 6D QS 3S", upcard: "QC");

    /// <summary>The player knocks with 5; the bot lays off two of its three loose cards, and keeps 10.</summary>
    internal static readonly IReadOnlyList<int> KnockPastALayOff =
        TestDecks.Compose(player: "4S 5S 6S 7S 8S 2C 3H KC QH QD", bot: "9H 9D 9C 2D 3D 4D 5D QS 3S KH", upcard: "QC");

    public enum Ending
    {
        Gin,
        BigGin,
        BotGin,
        Undercut,
        BotUndercut,
        Knock,
        LayOff,
        KnockWithLayOff,
        DeadHand,
    }

    /// <summary>Points of a box, from just within one corner to just within the other.</summary>
    internal static readonly Vector2[] Samples =
    [
        .. from x in new[] { 0.02f, 0.25f, 0.5f, 0.75f, 0.98f }
        from y in new[] { 0.02f, 0.5f, 0.98f }
        select new Vector2(x, y),
    ];

    /// <summary>Points of a round chip: its middle and its rim, just within it.</summary>
    internal static readonly Vector2[] OnACircle =
    [
        new(0.5f, 0.5f),
        .. from step in Enumerable.Range(0, 12)
        let angle = step * MathF.PI / 6
        select new Vector2(0.5f + 0.47f * MathF.Cos(angle), 0.5f + 0.47f * MathF.Sin(angle)),
    ];

    internal static TestGame End(Ending ending, bool isNew, GameSetup? setup = null)
    {
        setup = (setup ?? new GameSetup()) with { Settings = new() { Adverts = false } };
        return ending switch
        {
            Ending.Gin => Deal(TestDecks.InstantEndDeck).EndByPlayer(),
            Ending.BigGin => Deal(TestDecks.InstantEndDeckFullGin).EndByPlayer(),
            Ending.BotGin => Deal(TestDecks.BotGinDeck).EndByBot(),
            Ending.Undercut => Deal(TestDecks.UndercutDeck).EndByPlayer(),
            Ending.BotUndercut => Deal(TestDecks.BotUndercutDeck).EndByBot(),
            Ending.Knock => Deal(TestDecks.BotKnockDeck).EndByBot(),
            Ending.LayOff => Deal(TestDecks.BotKnocksAndDeadwoodSwitch).EndByBot(),
            Ending.KnockWithLayOff => Deal(KnockPastALayOff).EndByPlayer(),
            _ => Deal(TestDecks.BotKnockDeck2).EndInDeadHand(),
        };

        TestGame Deal(IReadOnlyList<int> deck) =>
            TestGame.AtTable(deck, profile => profile.ShowNewGameEndAnimation = isNew, setup: setup);
    }

    /// <summary>The seconds until the result screen opens; it must be the only one that ever does.</summary>
    internal static double TimeToResult(TestGame game)
    {
        var start = game.Stage.Time;
        game.RunUntil<ResultScreen>();
        var seconds = game.Stage.Time - start;
        Assert.Single(game.FastForward(TimeSpan.FromSeconds(30)).Visible<ResultScreen>());
        return seconds;
    }

    /// <summary>A list that grows by whatever is seen for the first time, frame by frame.</summary>
    internal static List<string> Record(TestGame game, Func<IEnumerable<string>> look)
    {
        var seen = new List<string>();
        game.Stepped += () => seen.AddRange([.. look().Except(seen)]);
        return seen;
    }

    internal static IEnumerable<string> TextsOn(Node node) =>
        node.FindAll<Text>().Where(text => text.IsVisible).Select(text => text.Value);
}
