/*
 * Checks single steps of a round's end: the deadwood count, the peek at the bot's deadwood, a
 * panel that empties, the Skip button and a step that fails. End, from RoundEnds, brings a dealt
 * game to the chosen ending. Record must be attached before the game runs on, because it sees only
 * the frames that follow; RunToResult or TimeToResult then drives the game to the result screen.
 */
using GinRummy.Table;
using GinRummy.Testing;
using static GinRummy.Tests.RoundEnds;

namespace GinRummy.Tests;

/// <summary>The steps of a round's end, counted, skipped or failing.</summary>
public sealed class EndOfRoundStepTests
{
    [Fact]
    public void Deadwood_is_counted_card_by_card_after_the_lay_off_starting_with_the_defender()
    {
        using var game = End(Ending.LayOff, isNew: true);
        var counted = Record(game, () => game.Table.Cards
            .Where(card => card.Face.GameEndDeadwoodNumber.IsVisible)
            .Select(card => card.ToString()));
        var sums = Record(game, () => TextsOn(game.Find<GameEndAnimationNew>().Player.DeadwoodCircle));

        game.RunToResult();

        // The bot knocked, so the player is the defender: 2H, 6H and 8H take the player's circle
        // from 0 to 2, 8 and 16 before the bot's AC and 2C are counted.
        Assert.Equal(["2H", "6H", "8H", "AC", "2C"], counted);
        Assert.Equal(["0", "2", "8", "16"], sums);
        Assert.False(game.Table.CanvasCont.DeadWoodText.IsVisible);
    }

    [Fact]
    public void The_peek_at_the_bot_s_deadwood_ends_with_the_round()
    {
        using var game = TestGame.AtTable(EverythingLaidOff).TakeUpcard();
        game.Table.EnableBotDeadwood();

        game.GinOrKnock().Run(1);

        Assert.False(game.Table.CanvasCont.DeadWoodBotText.IsVisible);
    }

    [Fact]
    public void A_frame_whose_deadwood_is_all_laid_off_goes_with_it()
    {
        using var game = TestGame.AtTable(EverythingLaidOff).EndByPlayer();
        var animation = game.Find<GameEndAnimationNew>();

        // The first wait proves that the bot's panel did show, so its absence once the player's
        // circle appears means that it was taken away.
        game.RunUntil(() => animation.Bot.DeadwoodPanel.Shown).RunUntil(() => animation.Player.DeadwoodCircle.Shown);

        Assert.False(animation.Bot.DeadwoodPanel.Shown);
        Assert.Equal([0, 30], game.RunToResult().Totals);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(2)]
    [InlineData(5.5)]
    public void Skipping_leaves_only_the_total_and_ends_the_round_once(double secondsIn)
    {
        using var game = End(Ending.Gin, isNew: false);

        game.RunUntil(() => game.Shows("Skip")).Run(secondsIn).Click("Skip");

        Assert.Equal(["+84"], game.Visible<AnimationText>().SelectMany(TextsOn));
        Assert.False(game.Shows("Skip"));
        Assert.Equal(4.6, TimeToResult(game), FrameSlack);
    }

    [Theory]
    [InlineData(EndState.None, "HandleInitialAnimComplete: No valid end state found.")]
    [InlineData(EndState.Knock, "LayDownCardsOnTable ")]
    public void A_step_that_fails_is_reported_and_the_result_still_opens_once(EndState state, string log)
    {
        var reporter = new RecordingCrashReporter();
        using var game = TestGame.AtTable(
            setup: new GameSetup { Services = services => services with { CrashReporter = reporter } });
        var noCards = new EndResult { EndGameState = state };

        // The results hold no cards, so None matches no ending and Knock fails while the cards are
        // laid down. Either way exactly one log line and one exception may reach the reporter.
        game.Find<GameEndAnimationNew>().Initialize(noCards, noCards, noCards, noCards, true, false, default);
        TimeToResult(game);

        Assert.StartsWith(log, Assert.Single(reporter.Lines), StringComparison.Ordinal);
        Assert.Equal("NewGameEndException", Assert.Single(reporter.Exceptions).Message);
    }
}
