/*
 * Checks the captions, sums and timing of both end-of-round animations. Most tests start a
 * recording of what is visible, run the game to its result screen and then compare the recorded
 * list, which holds a repeated reading once and in the order of appearance. The recording has to
 * be set up before the run, and its list means nothing until the run is over. The rest look at
 * single steps: what covers the player's hand, or which chip reads which deadwood.
 */
using System.Globalization;
using GinRummy.Scenes;
using GinRummy.Table;
using GinRummy.Testing;
using static GinRummy.Tests.RoundEnds;

namespace GinRummy.Tests;

/// <summary>What the animations at a round's end show, and in what time.</summary>
public sealed class EndOfRoundShowTests
{
    /// <summary>
    /// The totals are the difference and then the sum with the bonus: 59 and 59 + 25 = 84 for gin,
    /// 3 and 3 + 25 = 28 for an undercut. A knock without a bonus shows 13 alone, and a dead hand
    /// shows nothing.
    /// </summary>
    [Theory]
    [InlineData(Ending.Gin, 25.6, "Gin flourish,Gin bonus flourish", "59 84")]
    [InlineData(Ending.BotGin, 25.2, "Gin flourish,Gin bonus flourish", "59 84")]
    [InlineData(Ending.Undercut, 18.6, "Knock flourish,Undercut flourish", "3 28")]
    [InlineData(Ending.LayOff, 17.6, "Knock flourish", "13")]
    [InlineData(Ending.DeadHand, 5.7, "", "")]
    public void The_new_animation_celebrates_and_totals_the_round_in_its_time(
        Ending ending, double seconds, string flourishes, string totals)
    {
        using var game = End(ending, isNew: true);
        var animation = game.Find<GameEndAnimationNew>();
        var played = Record(game, () => animation.Node.Children
            .Where(node => node.IsVisible && node.Name.EndsWith("flourish", StringComparison.Ordinal))
            .Select(node => node.Name));
        var shown = Record(game, () => TextsOn(animation.TotalDeadwoodCircle));

        // This call plays the animation, so it has to come before the two recorded lists are read.
        Assert.Equal(seconds, TimeToResult(game), FrameSlack);
        Assert.Equal(flourishes, string.Join(',', played));
        Assert.Equal(totals, string.Join(' ', shown));
    }

    [Theory]
    [InlineData(Ending.Gin, "Gin flourish", "You went gin!")]
    [InlineData(Ending.BotGin, "Gin flourish", "{0} went gin!")]
    [InlineData(Ending.Undercut, "Knock flourish", "You knocked!")]
    [InlineData(Ending.LayOff, "Knock flourish", "{0} knocked!")]
    public void The_gin_or_knock_moment_says_who_ended_the_round(Ending ending, string flourish, string caption)
    {
        using var game = End(ending, isNew: true);
        // A lazy query, so the children are looked up anew at each reading.
        var flourishes = game.Find<GameEndAnimationNew>().Node.Children.Where(node => node.Name == flourish);
        var said = Record(game, () => flourishes.Where(node => node.IsVisible).SelectMany(TextsOn));
        var bot = game.Match.BotName;
        string[] captions = ["You went gin!", $"{bot} went gin!", "You knocked!", $"{bot} knocked!"];

        game.RunUntil<ResultScreen>();

        // Of the four possible captions exactly the expected one may have been seen; other texts
        // on the flourish are ignored. The bot's name fills the {0}.
        Assert.Equal([string.Format(CultureInfo.InvariantCulture, caption, game.Match.BotName)], captions.Intersect(said));
    }

    /// <summary>In Turkish the Knock button says "AÇ", which on the sign would read as an order to the player.</summary>
    [Theory]
    [InlineData(Ending.Undercut)]
    [InlineData(Ending.LayOff)]
    public void The_knock_moment_tells_of_the_knock_rather_than_naming_the_button(Ending ending)
    {
        using var game = End(ending, isNew: true, new GameSetup { Language = "tr" });
        var flourishes = game.Find<GameEndAnimationNew>().Node.Children.Where(node => node.Name == "Knock flourish");
        var said = Record(game, () => flourishes.Where(node => node.IsVisible).SelectMany(TextsOn));

        game.RunUntil<ResultScreen>();

        // Whole texts are compared, so the "AÇ" inside "EL AÇILDI!" does not trip the second
        // assertion.
        Assert.Contains("EL AÇILDI!", said);
        Assert.DoesNotContain("AÇ", said);
    }

    [Theory]
    [InlineData(Ending.BotGin)]
    [InlineData(Ending.LayOff)]
    public void The_bot_s_gin_or_knock_moment_leaves_the_player_s_hand_in_view(Ending ending)
    {
        using var game = End(ending, isNew: true);
        var bot = game.Find<GameEndAnimationNew>().Bot;
        // Gin and knock have separate flourishes, and the ending decides which of the bot's two
        // will play.
        var flourish = (ending == Ending.BotGin ? bot.GinSpineAnim : bot.KnockSpineAnim).Node;
        var screen = new Box(Vector2.Zero, game.Stage.Screen.Size);
        var (covered, frames) = (new List<string>(), 0);
        game.Stepped += () =>
        {
            if (!flourish.IsVisible)
                return;

            frames++;
            game.Find<EndOfRoundAnimation>().Table.BackgroundMask.Hide();
            // Points off the screen are dropped, since nobody could see the hand there. Another
            // card on top is accepted; the flourish on top is not, and neither is finding nothing
            // at all.
            covered.AddRange(
                from card in game.Hand
                from share in Samples
                let pixel = Vector2.Transform(card.Bounds.At(share), card.LocalToScreen)
                where screen.Contains(pixel)
                let top = game.Stage.Display.NodeAt(pixel, node => node is Card || node.IsWithin(flourish))
                where top is not Card
                select $"{top} over {card} at {game.Stage.Time:0.00} s");
        };

        game.RunUntil<ResultScreen>();

        // Without this the test would pass if the flourish never appeared.
        Assert.True(frames > 60);
        Assert.Empty(covered.Distinct());
    }

    /// <summary>
    /// The texts follow the sum: for the bot's undercut 8 − 5 = 3, then +25 and +28. For gin the
    /// difference, 59 − 0 = 59, repeats a number already recorded and so is not listed again.
    /// </summary>
    [Theory]
    [InlineData(Ending.Gin, 13.2, "59,0,GIN BONUS,+25,+84")]
    [InlineData(Ending.BotUndercut, 13.2, "8,5,3,UNDERCUT,+25,+28")]
    [InlineData(Ending.LayOff, 11.8, "3,16,13,+13")]
    [InlineData(Ending.DeadHand, 4.9, "TIE")]
    public void The_classic_animation_adds_up_the_round_in_its_time(Ending ending, double seconds, string texts)
    {
        using var game = End(ending, isNew: false);
        var classic = game.Find<GameEndAnimationOld>();
        Node[] scores =
        [
            classic.Player.ScoreText, classic.Bot.ScoreText, classic.DifferencePointsText, classic.GinText,
            classic.BonusPointsText, classic.TotalPointsText,
        ];
        var shown = Record(game, () => scores.SelectMany(TextsOn));

        Assert.Equal(seconds, TimeToResult(game), FrameSlack);
        Assert.Equal(texts, string.Join(',', shown));
    }

    [Theory]
    [InlineData(Ending.Gin, 0, 59)]
    [InlineData(Ending.BotUndercut, 5, 8)]
    [InlineData(Ending.LayOff, 16, 3)]
    public void Each_classic_chip_wears_the_face_of_the_side_whose_deadwood_it_reads(
        Ending ending, int playerDeadwood, int botDeadwood)
    {
        using var game = End(ending, isNew: false);
        var classic = game.Find<GameEndAnimationOld>();

        game.RunUntil(() => classic.Player.ScoreText.IsVisible && classic.Bot.ScoreText.IsVisible);
        // Keyed by the portrait, so the reading is looked up by whose face the chip wears and not
        // by which chip it is. Two chips with the same face would fail on the duplicate key.
        var readings = new[] { classic.Player.ScoreText, classic.Bot.ScoreText }
            .ToDictionary(chip => chip.FindAll<Portrait>().Single().Sprite!, chip => TextsOn(chip).Single());

        Assert.Equal($"{playerDeadwood}", readings[game.Match.PlayerAvatar!]);
        Assert.Equal($"{botDeadwood}", readings[game.Match.BotAvatar!]);
    }

    [Theory]
    [InlineData(Ending.Gin, true, "84/100", "0/100")]
    [InlineData(Ending.LayOff, true, "0/100", "13/100")]
    [InlineData(Ending.BotUndercut, false, "28/100", "0/100")]
    [InlineData(Ending.BotGin, false, "0/100", "84/100")]
    public void A_panel_counts_the_round_s_points_as_they_land_on_it_and_stays_in_view_to_be_read(
        Ending ending, bool isNew, string playerTotal, string botTotal)
    {
        using var game = End(ending, isNew);
        var hud = game.Table.CanvasCont;
        // Both panels are read as one string, so the list shows how they change together. Just two
        // entries are expected, which rules out a total that creeps up through values in between.
        var totals = Record(game, () => [$"{PanelTotal(hud.PlayerPanel)} {PanelTotal(hud.BotPanel)}"]);
        double? landed = null;
        // Keeps the time of the first step at which the final pair is the latest reading. The
        // recording must already hold an entry by then, or the index from the end would throw.
        game.Stepped += () => landed ??= totals[^1] == $"{playerTotal} {botTotal}" ? game.Stage.Time : null;

        game.RunUntil<ResultScreen>();

        Assert.Equal(["0/100 0/100", $"{playerTotal} {botTotal}"], totals);
        // The result screen waits half a second after the points land, give or take two frames.
        Assert.Equal(0.5, game.Stage.Time - landed.GetValueOrDefault(), 2 * StageDriver.FrameTime);

        // The player's panel fades from the one with a deadwood counter into the one without, both with the total.
        static string PanelTotal(Node panel) => panel.FindAll<Text>()
            .Where(text => text.IsVisible && text.Value.EndsWith("/100", StringComparison.Ordinal))
            .Select(text => text.Value).Distinct().Single();
    }
}
