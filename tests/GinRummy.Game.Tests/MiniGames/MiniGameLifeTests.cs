/*
 * Runs the same checks over the scratch card, the wheel and the dice by way of MiniGameType.
 * InWinningLastTry looks for a seed whose last try wins, by playing it to the end once, and hands
 * back a second game stopped in the middle of that try together with the gold to expect. The tests
 * then restart, minimise or finish that game and compare. StartTry hides how each game is begun.
 */
using GinRummy.Core;
using GinRummy.MiniGames;
using GinRummy.Testing;

namespace GinRummy.Tests;

/// <summary>What the three games share: their clocks, their sounds, and being cut short.</summary>
public sealed class MiniGameLifeTests
{
    /// <summary>
    /// Has to match the gold of the profile that AtMenu provides, since LastTry does not set it.
    /// Ending above it is what marks a try as won.
    /// </summary>
    private const long StartingGold = 950;

    /// <summary>
    /// Hours from the last try to the next ones.
    /// </summary>
    public static TheoryData<MiniGameType, double> Waits => new()
    {
        { MiniGameType.Scratch, 6 },
        { MiniGameType.SpinWheel, 6 },
        { MiniGameType.Seven_Up, 2.5 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Quitting_in_the_last_try_pays_it_once_and_the_wait_survives_restarts(MiniGameType type, double hours)
    {
        using var game = InWinningLastTry(type, out var gold);

        // Leaves 1.51 hours, or 1h 30m 36s; the odd seconds keep the text at 1h 30m while the menu
        // loads.
        game.Restart(away: TimeSpan.FromHours(hours - 1.51)).RunToMenu();
        Assert.Equal(gold, game.Profile.CurrentGold);
        Assert.Contains("1h 30m", game.Texts);

        // Together the absences exceed the wait by 0.09 hours, so a try can start only if the
        // first restart did not begin the wait anew.
        game.Restart(away: TimeSpan.FromHours(1.6)).RunToMenu();
        Assert.True(StartTry(game, type).Visible<MiniGameController>().Single().IsPlaying);
    }

    /// <summary>
    /// Seven hours outlast both waits, of 6 and 2.5 hours; zero minimises the game without time
    /// passing.
    /// </summary>
    [Theory]
    [InlineData(MiniGameType.SpinWheel, 0)]
    [InlineData(MiniGameType.SpinWheel, 7)]
    [InlineData(MiniGameType.Seven_Up, 0)]
    [InlineData(MiniGameType.Seven_Up, 7)]
    public void Minimising_in_the_last_try_pays_it_once_and_refills_only_when_due(MiniGameType type, double hoursAway)
    {
        using var game = InWinningLastTry(type, out var gold);

        game.VisitBackground(TimeSpan.FromHours(hoursAway));
        Assert.Equal(gold, game.Profile.CurrentGold);
        // The prize is already in the profile, yet the try is still playing out and keeps the
        // player on the page.
        Assert.False(game.Find<Button>("back").Interactable);
        game.FinishTry();

        Assert.Equal(gold, game.Profile.CurrentGold);
        // The name pattern covers both buttons, and being interactable is demanded of either.
        Assert.Equal(
            hoursAway > 0,
            game.Visible<Button>().Any(button => button.Name is "Spin" or "Dice_Roll" && button.Interactable));
    }

    [Theory]
    [InlineData(MiniGameType.Scratch)]
    [InlineData(MiniGameType.SpinWheel)]
    [InlineData(MiniGameType.Seven_Up)]
    public void A_game_sounds_only_while_sounds_are_on(MiniGameType type)
    {
        using (var loud = InWinningLastTry(type, out _).FinishTry())
            Assert.True(loud.SoundsPlayed.Distinct().Count() > 1);

        using var quiet = InWinningLastTry(type, out _, sounds: false).FinishTry();
        Assert.Empty(quiet.SoundsPlayed);
    }

    [Fact]
    public void A_countdown_goes_by_minutes_then_by_seconds_and_ends_in_new_tries()
    {
        // Of the 150 minutes 89.5 have gone, which leaves 60m 30s and reads as 1h 0m.
        using var game = TestGame.AtMenu(profile =>
            (profile.DiceMiniGameTickets, profile.DiceMiniGameTime) = (0, WallClock.Now.AddMinutes(-89.5)));
        var tile = game.Find<Button>("Seven_Up");
        List<string> Seen() => [.. tile.FindAll<Text>().Where(text => text.IsVisible).Select(text => text.Value)];

        Assert.Contains("1h 0m", Seen());
        game.FastForward(TimeSpan.FromSeconds(60));
        Assert.Contains("0h 59m", Seen());
        game.Run(1);
        Assert.Contains("59m 29s", Seen());
        game.FastForward(new TimeSpan(0, 59, 28));
        Assert.Contains("0m 1s", Seen());
        game.Run(1);
        // The whole list is compared, so no countdown may remain beside the new tries.
        Assert.Equal(["Seven Up", "Ready!", "5"], Seen());
    }

    /// <summary>A game in the middle of a last try that is going to win, and the gold that it will end with.</summary>
    private static TestGame InWinningLastTry(MiniGameType type, out long gold, bool sounds = true)
    {
        // Has no upper limit: it goes on until a seed wins. The rehearsal predicts the real game
        // only while equal seeds and equal steps give equal results.
        for (var seed = 1; ; seed++)
        {
            using (var rehearsal = Start(seed))
                gold = rehearsal.FinishTry().Profile.CurrentGold;
            if (gold > StartingGold)
                return Start(seed);
        }

        TestGame Start(int seed) => StartTry(TestGame.AtMenu(LastTry, new GameSetup { Seed = seed }), type);

        void LastTry(PlayerSaveData profile) =>
            (profile.ScratchCardLeft, profile.DiceMiniGameTickets, profile.Sounds) = (1, 1, sounds);
    }

    /// <summary>
    /// The half second leaves the try begun but not finished.
    /// </summary>
    private static TestGame StartTry(TestGame game, MiniGameType type) => (type switch
    {
        MiniGameType.Scratch => game.Open(type).ScratchCard(),
        MiniGameType.SpinWheel => game.Open(type).Click("Spin"),
        _ => game.Open(type).Click("Dice_Roll"),
    }).Run(0.5);
}
