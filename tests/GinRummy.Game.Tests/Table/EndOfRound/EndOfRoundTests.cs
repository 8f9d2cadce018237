/*
 * Plays rounds to their end and checks what the new and the classic animation show, how long they
 * take, what covers what, and how they cope with resizing, skipping and failure. End deals a fixed
 * deck, picks the animation through the profile and ends the round; a test then attaches Record or
 * its own Stepped handler and runs on to the result screen. Handlers see only later frames, so
 * they must be attached before that run. Tests that hunt for bad frames collect descriptions in a
 * list that must stay empty, often beside a frame count proving that there was something to look
 * at.
 */
using System.Globalization;
using GinRummy.Core;
using GinRummy.Scenes;
using GinRummy.Table;
using GinRummy.Testing;
using static GinRummy.Tests.EndOfRoundTests;

namespace GinRummy.Tests;

/// <summary>What the tests of a round's end share. Their cases are spread over the classes below, which run side by
/// side.</summary>
public static partial class EndOfRoundTests
{
    /// <summary>Each step of an animation starts in the frame after the last one ended.</summary>
    internal const double FrameSlack = 0.25;

    /// <summary>The player knocks with 5, and the bot's two loose cards both fit the player's melds.</summary>
    internal static readonly IReadOnlyList<int> EverythingLaidOff =
        TestDecks.Compose(player: "4S 5S 6S 7S 8S 2C 3H KC QH QD", bot: "9H 9D 9C 2D 3D 4D 5D 6D QS 3S", upcard: "QC");

    /// <summary>The player knocks with 5; the bot lays off two of its three loose cards, and keeps 10.</summary>
    internal static readonly IReadOnlyList<int> KnockPastALayOff =
        TestDecks.Compose(player: "4S 5S 6S 7S 8S 2C 3H KC QH QD", bot: "9H 9D 9C 2D 3D 4D 5D QS 3S KH", upcard: "QC");

    /// <summary>
    /// Undercut means that the player knocked and lost to the bot; BotUndercut means that the bot
    /// knocked and lost to the player. In LayOff it is the bot that knocks, in KnockWithLayOff the
    /// player.
    /// </summary>
    public enum Ending
    {
        Gin,
        BotGin,
        Undercut,
        BotUndercut,
        LayOff,
        KnockWithLayOff,
        DeadHand,
    }
}

/// <summary>The end of a round in a window that changes shape.</summary>
public sealed class EndOfRoundShapeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cards_are_laid_alike_whenever_the_window_changes_shape(bool isNew)
    {
        // A resize at the very start gives the reference layout; a later one must leave the cards
        // in the same places, so a position worked out for the old window shape and kept would
        // show up here.
        var expected = PlacesAfterResizeAt(0);

        // Places are compared pairwise in the order of Table.Cards, with less than 0.01 of
        // distance allowed for rounding.
        foreach (var moment in new[] { 0.3, 1.5, 3, 5, 9 })
            Assert.Equal(expected, PlacesAfterResizeAt(moment), (a, b) => Vector2.Distance(a, b) < 0.01);

        Vector2[] PlacesAfterResizeAt(double moment)
        {
            using var game = TestGame.AtTable(EverythingLaidOff, profile => profile.ShowNewGameEndAnimation = isNew);
            game.EndByPlayer().Run(moment).Resize(1024, 768).RunToResult();
            return [.. game.Table.Cards.Select(card => card.WorldPosition)];
        }
    }
}

/// <summary>What the animations at a round's end show, and in what time.</summary>
public sealed class EndOfRoundShowTests
{
    /// <summary>
    /// The totals are the points before and after a bonus: 59 + 25 = 84 for gin and 3 + 25 = 28 for
    /// the undercut. A plain knock has no bonus, so LayOff shows 16 - 3 = 13 alone, and a dead hand
    /// shows neither flourish nor total.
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
        // The query is built anew in each frame, so a flourish is noted when it first becomes
        // visible, and the joined list also proves the order in which they played.
        var played = Record(game, () => animation.Node.Children
            .Where(node => node.IsVisible && node.Name.EndsWith("flourish", StringComparison.Ordinal))
            .Select(node => node.Name));
        var shown = Record(game, () => TextsOn(animation.TotalDeadwoodCircle));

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
        var flourishes = game.Find<GameEndAnimationNew>().Node.Children.Where(node => node.Name == flourish);
        var said = Record(game, () => flourishes.Where(node => node.IsVisible).SelectMany(TextsOn));
        var bot = game.Match.BotName;
        // The bot's name is known only once the game exists, so the cases carry "{0}" for it.
        // Intersecting with these four captions ignores other texts on the flourish, yet still
        // fails if a second caption, such as one for the wrong side, was seen.
        string[] captions = ["You went gin!", $"{bot} went gin!", "You knocked!", $"{bot} knocked!"];

        game.RunUntil<ResultScreen>();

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

        // Both checks compare whole texts, not parts of them: "EL AÇILDI!" itself contains "AÇ",
        // so a search within the strings would reject the right caption.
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
        // Only the bot's own flourish is watched, and it differs by ending: the gin one for
        // BotGin, the knock one for LayOff.
        var flourish = (ending == Ending.BotGin ? bot.GinSpineAnim : bot.KnockSpineAnim).Node;
        var screen = new Box(Vector2.Zero, game.Stage.Screen.Size);
        var (covered, frames) = (new List<string>(), 0);
        game.Stepped += () =>
        {
            if (!flourish.IsVisible)
                return;

            frames++;
            game.Find<EndOfRoundAnimation>().Table.BackgroundMask.Hide();
            // Each card in the hand is probed at the 15 points of Samples, leaving out those off
            // the screen. NodeAt may answer only with a card or a part of the flourish; anything
            // but a card is reported, including no node at all, so a hand that vanished would fail
            // too.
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

        // Without this count the test would pass on an empty list if the flourish had never been
        // visible.
        Assert.True(frames > 60);
        Assert.Empty(covered.Distinct());
    }

    /// <summary>
    /// The texts stand in the order in which they were first seen. For BotUndercut the bot's 8
    /// comes before the player's 5, the difference is 3, and 3 + 25 gives +28. A text already seen
    /// is not listed again, so a gin difference of 59 adds nothing after the bot's chip has read
    /// 59.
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
        // Keying the readings by portrait ties each number to the face beside it rather than to
        // the field the chip came from. ToDictionary throws on a repeated key, so two chips with
        // the same face fail as well.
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
        // Both panels go into one string, so any in-between count, or one panel changing before
        // the other, would add a third entry and break the comparison below.
        var totals = Record(game, () => [$"{PanelTotal(hud.PlayerPanel)} {PanelTotal(hud.BotPanel)}"]);
        double? landed = null;
        // This handler is attached after Record's and so runs after it, when totals already holds
        // the current frame. The ??= keeps the time of the first frame with the final totals.
        game.Stepped += () => landed ??= totals[^1] == $"{playerTotal} {botTotal}" ? game.Stage.Time : null;

        game.RunUntil<ResultScreen>();

        Assert.Equal(["0/100 0/100", $"{playerTotal} {botTotal}"], totals);
        // The result screen must open half a second after the points land, give or take two
        // frames.
        Assert.Equal(0.5, game.Stage.Time - landed.GetValueOrDefault(), 2 * StageDriver.FrameTime);

        // The player's panel fades from the one with a deadwood counter into the one without, both with the total.
        static string PanelTotal(Node panel) => panel.FindAll<Text>()
            .Where(text => text.IsVisible && text.Value.EndsWith("/100", StringComparison.Ordinal))
            .Select(text => text.Value).Distinct().Single();
    }
}

/// <summary>What lies over what while the round's total flies home.</summary>
public sealed class EndOfRoundFlightTests
{
    [Theory]
    [InlineData(Ending.Gin, true)]
    [InlineData(Ending.LayOff, true)]
    [InlineData(Ending.Gin, false)]
    [InlineData(Ending.DeadHand, false)]
    public void No_card_is_ever_drawn_over_a_panel_s_total(Ending ending, bool isNew)
    {
        using var game = End(ending, isNew);
        var hud = game.Table.CanvasCont;
        // The player has two panels, with and without the deadwood counter, and either may be
        // visible at the end, so both are watched along with the bot's.
        Text[] totals = [hud.PlayerSeat.Points, hud.PlayerSeatNoDw.Points, hud.BotSeat.Points];
        var covered = new List<string>();
        game.Stepped += () =>
        {
            game.Find<EndOfRoundAnimation>().Table.BackgroundMask.Hide();
            // NodeAt may answer only with the total itself or a card, so a card as the answer
            // means that it is drawn above the total at that point.
            covered.AddRange(
                from total in totals
                where total.IsVisible
                from share in Samples
                let pixel = Vector2.Transform(total.Bounds.At(share), total.LocalToScreen)
                let top = game.Stage.Display.NodeAt(pixel, node => node == total || node is Card)
                where top is Card
                select $"{top} over {total.Value} at {game.Stage.Time:0.00} s");
        };

        game.RunUntil<ResultScreen>();

        Assert.Empty(covered.Distinct());
    }

    [Theory]
    [InlineData(Ending.Gin, 1280, 720)]
    [InlineData(Ending.Gin, 1024, 768)]
    [InlineData(Ending.Gin, 1680, 720)]
    [InlineData(Ending.KnockWithLayOff, 1280, 720)]
    public void The_player_s_total_flies_home_clear_of_the_bot_s_row(Ending ending, int width, int height)
    {
        using var game = End(ending, isNew: true, new GameSetup { ScreenSize = new Vector2(width, height) });
        var animation = game.Find<GameEndAnimationNew>();
        var (total, flights) = (animation.TotalDeadwoodCircle, 0);
        var crossed = new List<string>();
        game.Stepped += () =>
        {
            if (!total.IsVisible)
                return;

            flights++;
            // Only cards lying in the bot's row count, and the boxes are compared in screen
            // coordinates because cards and total have different parents.
            crossed.AddRange(
                from card in game.Table.Cards
                where card.Parent == animation.Bot.HandParent && card.IsVisible && OnScreen(card).Overlaps(OnScreen(total))
                select $"{card} at {game.Stage.Time:0.00} s");
        };

        game.RunUntil<ResultScreen>();

        // The winner is checked because only a round won by the player sends the total to the
        // player's panel; the count rules out a total that was never seen.
        Assert.True(game.Match.LastRoundWinner == KnockerInfo.Player && flights > 60);
        Assert.Empty(crossed);

        static Box OnScreen(Node node) => node.Bounds.Transform(node.LocalToScreen);
    }

    /// <summary>In the classic animation the difference and the bonus's caption share the room between the rows.
    /// </summary>
    [Theory]
    [InlineData(Ending.Gin, 1280, 720)]
    [InlineData(Ending.Gin, 1024, 768)]
    [InlineData(Ending.Gin, 1680, 720)]
    [InlineData(Ending.Undercut, 1280, 960)]
    [InlineData(Ending.BotUndercut, 1280, 720)]
    [InlineData(Ending.BotUndercut, 1680, 720)]
    [InlineData(Ending.KnockWithLayOff, 1280, 720)]
    public void The_difference_and_the_caption_stand_clear_of_every_card_and_of_each_other(
        Ending ending, int width, int height)
    {
        using var game = End(ending, isNew: false, new GameSetup { ScreenSize = new Vector2(width, height) });
        var classic = game.Find<GameEndAnimationOld>();
        var (difference, caption) = (classic.DifferencePointsText, classic.GinText);
        // Six points: the left end, middle and right end of the caption, each on its top and
        // bottom edge.
        Vector2[] captionEdge = [.. from x in new[] { 0f, 0.5f, 1 } from y in new[] { 0f, 1 } select new Vector2(x, y)];
        var (frames, covered) = (0, new List<string>());
        game.Stepped += () =>
        {
            classic.Table.BackgroundMask.Hide();
            // A caption can be visible with an alpha of 0 while it fades; it then covers nothing
            // and must not count as an obstacle.
            var isCaptionSeen = caption.IsVisible && caption.Alpha > 0;
            if (difference.IsVisible)
            {
                frames++;
                // The caption is an obstacle for the difference, but not the other way round
                // below: one direction is enough to find the two overlapping.
                Check(difference, OnACircle, node => node is Card || (isCaptionSeen && node.IsWithin(caption)));
            }

            if (isCaptionSeen)
                Check(caption, captionEdge, node => node is Card);
        };

        game.RunUntil<ResultScreen>();

        Assert.True(frames > 30);
        Assert.Empty(covered.Distinct());

        // Adds to covered an entry for each probed point where NodeAt finds an obstacle. The
        // shares run from 0 to 1 across the node's bounds and are carried to the screen by its
        // transform.
        void Check(Node node, IEnumerable<Vector2> shares, Func<Node, bool> isObstacle) => covered.AddRange(
            from share in shares
            let under = game.Stage.Display.NodeAt(Vector2.Transform(node.Bounds.At(share), node.LocalToScreen), isObstacle)
            where under is not null && isObstacle(under)
            select $"{under} under the {node.Name} at {game.Stage.Time:0.00} s");
    }

    [Theory]
    [InlineData(Ending.Gin, true, 1280, 720)]
    [InlineData(Ending.LayOff, true, 1280, 720)]
    [InlineData(Ending.BotGin, true, 1024, 768)]
    [InlineData(Ending.Gin, false, 1280, 720)]
    [InlineData(Ending.BotUndercut, false, 1680, 720)]
    [InlineData(Ending.LayOff, false, 1280, 720)]
    [InlineData(Ending.BotGin, false, 1280, 720)]
    [InlineData(Ending.BotGin, false, 1024, 768)]
    public void The_total_flies_home_where_nothing_is_and_shrinks_into_the_panel_s_total(
        Ending ending, bool isNew, int width, int height)
    {
        using var game = End(ending, isNew, new GameSetup { ScreenSize = new Vector2(width, height) });
        // The classic animation is looked up in both modes, because its table and its icon serve
        // as obstacles even when the new one plays.
        var (hud, classic) = (game.Table.CanvasCont, game.Find<GameEndAnimationOld>());
        Node total = isNew ? game.Find<GameEndAnimationNew>().TotalDeadwoodCircle : classic.TotalPointsText;
        var table = classic.Table;
        Node[] obstacles = [table.DeckObject, table.DiscardPileObject, classic.GinUndercutIcon];
        var (frames, covered) = (0, new List<string>());
        (Vector2 Place, float Size)? popped = null;
        game.Stepped += () =>
        {
            var (place, size) = (total.WorldPosition, total.WorldScale.X);
            // While the total stays at its first place, popped follows its size; once it moves,
            // place and size are frozen at the last values before the flight. With a frozen size
            // of 1, frames are watched until the scale falls below 0.25, after which the total may
            // lie over the panel's text.
            popped = total.IsVisible && (popped is null || popped.Value.Place == place) ? (place, size) : popped;

            // From its pop, which swells it past its size, to its last frames, when it is small within the panel.
            if (!total.IsVisible || size < popped?.Size / 4)
                return;

            frames++;
            table.BackgroundMask.Hide();
            // The middle and the twelve rim points of the total are probed against cards, the
            // deck, the discard pile, the classic icon and the panels' texts; any hit is a
            // collision.
            covered.AddRange(
                from share in OnACircle
                let pixel = Vector2.Transform(total.Bounds.At(share), total.LocalToScreen)
                let under = game.Stage.Display.NodeAt(pixel, node => node is Card
                    || obstacles.Any(node.IsWithin)
                    || (node is Text && (node.IsWithin(hud.PlayerPanel) || node.IsWithin(hud.BotPanel))))
                where under is not null
                select $"{under} at {game.Stage.Time:0.00} s");
        };

        game.RunUntil<ResultScreen>();

        Assert.True(frames > 30);
        Assert.Empty(covered.Distinct());
    }
}

/// <summary>The laid-down cards in view once the round has ended.</summary>
public sealed class EndOfRoundIndexTests
{
    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 1280, 960)]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 1680, 720)]
    public void Every_laid_down_card_shows_its_index_on_the_screen(bool isNew, int width, int height)
    {
        var setup = new GameSetup { ScreenSize = new Vector2(width, height) };
        foreach (var ending in new[] { Ending.Gin, Ending.LayOff, Ending.DeadHand })
        {
            using var game = End(ending, isNew, setup).RunToResult();
            game.Find<ResultScreen>().Node.Hide();
            game.Find<EndOfRoundAnimation>().Table.BackgroundMask.Hide();
            // A card is found by the name of its parent, which covers both the hands and the end
            // anchors, so the same query serves either animation. Cards left in the piles fall
            // out.
            var laid = game.Table.Cards.Where(card => card.Parent?.Name
                is "PlayerHand" or "BotHand" or "PlayerEndAnchor" or "BotEndAnchor");

            // Two hands of ten cards each must be face up with their index uncovered.
            Assert.Equal(20, laid.Count(card => card.IsVisible && !card.Face.IsFaceDown && IsIndexInView(card)));

            bool IsIndexInView(Card card)
            {
                // The point is given in the card's own coordinates, near its upper left corner. If
                // a neighbour overlaps it there, NodeAt returns the neighbour and the card is not
                // counted.
                var index = Vector2.Transform(new Vector2(-0.48f, 0.8f), card.LocalToScreen);
                return game.Stage.Display.NodeAt(index, node => node is Card) == card;
            }
        }
    }
}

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

        // The bot knocked, so the player defends and is counted first: 2 + 6 + 8 = 16, which the
        // circle reaches by way of 2 and 8. The bot's AC and 2C follow, making its 3.
        Assert.Equal(["2H", "6H", "8H", "AC", "2C"], counted);
        Assert.Equal(["0", "2", "8", "16"], sums);
        Assert.False(game.Table.CanvasCont.DeadWoodText.IsVisible);
    }

    [Fact]
    public void The_peek_at_the_bot_s_deadwood_ends_with_the_round()
    {
        using var game = TestGame.AtTable(EverythingLaidOff).TakeUpcard();
        // The peek is switched on before the knock, so the hidden text below shows that ending the
        // round closes it.
        game.Table.EnableBotDeadwood();

        game.GinOrKnock().Run(1);

        Assert.False(game.Table.CanvasCont.DeadWoodBotText.IsVisible);
    }

    [Fact]
    public void A_frame_whose_deadwood_is_all_laid_off_goes_with_it()
    {
        using var game = TestGame.AtTable(EverythingLaidOff).EndByPlayer();
        var animation = game.Find<GameEndAnimationNew>();

        // The waits must stay in this order: the first makes sure that the panel was shown at all,
        // the second moves on to the player's count, by which time the panel must be gone.
        game.RunUntil(() => animation.Bot.DeadwoodPanel.Shown).RunUntil(() => animation.Player.DeadwoodCircle.Shown);

        Assert.False(animation.Bot.DeadwoodPanel.Shown);
        // The bot lays off QS on the queens and 3S on the spade run, leaving 0 against the
        // player's 5 from 2C and 3H. The undercut pays the bot 5 + 25 = 30.
        Assert.Equal([0, 30], game.RunToResult().Totals);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(2)]
    [InlineData(5.5)]
    public void Skipping_leaves_only_the_total_and_ends_the_round_once(double secondsIn)
    {
        using var game = End(Ending.Gin, isNew: false);

        // The delay runs from the moment the button appears, so the three cases interrupt the
        // animation at different stages.
        game.RunUntil(() => game.Shows("Skip")).Run(secondsIn).Click("Skip");

        Assert.Equal(["+84"], game.Visible<AnimationText>().SelectMany(TextsOn));
        Assert.False(game.Shows("Skip"));
        // The time is measured from the click and is the same for all three delays, so what
        // remains after a skip does not depend on how much was skipped.
        Assert.Equal(4.6, TimeToResult(game), FrameSlack);
    }

    [Theory]
    [InlineData(EndState.None, "HandleInitialAnimComplete: No valid end state found.")]
    [InlineData(EndState.Knock, "LayDownCardsOnTable ")]
    public void A_step_that_fails_is_reported_and_the_result_still_opens_once(EndState state, string log)
    {
        // The recording reporter replaces the one in the services, so the test can read what the
        // failing step reported.
        var reporter = new RecordingCrashReporter();
        using var game = TestGame.AtTable(
            setup: new GameSetup { Services = services => services with { CrashReporter = reporter } });
        var noCards = new EndResult { EndGameState = state };

        // Initialize is called directly with results that hold no cards. None matches no end
        // state, while Knock gets as far as laying down the cards; TimeToResult then checks that
        // one result screen opens all the same.
        game.Find<GameEndAnimationNew>().Initialize(noCards, noCards, noCards, noCards, true, false, default);
        TimeToResult(game);

        Assert.StartsWith(log, Assert.Single(reporter.Lines), StringComparison.Ordinal);
        Assert.Equal("NewGameEndException", Assert.Single(reporter.Exceptions).Message);
    }
}

public static partial class EndOfRoundTests
{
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
        // The whole Settings object is replaced, so settings passed in by a caller do not survive;
        // the rest of the setup, such as language or screen size, does.
        setup = (setup ?? new GameSetup()) with { Settings = new() { Adverts = false } };
        // The deck alone does not decide the ending: it has to be paired with the side that ends
        // the round. The last arm takes DeadHand.
        return ending switch
        {
            Ending.Gin => Deal(TestDecks.InstantEndDeck).EndByPlayer(),
            Ending.BotGin => Deal(TestDecks.BotGinDeck).EndByBot(),
            Ending.Undercut => Deal(TestDecks.UndercutDeck).EndByPlayer(),
            Ending.BotUndercut => Deal(TestDecks.BotUndercutDeck).EndByBot(),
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
        // Time is counted from the call, not from the start of the game, and is read before the
        // fast-forward so that those 30 seconds stay out of it.
        var start = game.Stage.Time;
        game.RunUntil<ResultScreen>();
        var seconds = game.Stage.Time - start;
        // A second result screen opened late, for instance by an animation finishing twice, would
        // be visible next to the first and make Single fail.
        Assert.Single(game.FastForward(TimeSpan.FromSeconds(30)).Visible<ResultScreen>());
        return seconds;
    }

    /// <summary>A list that grows by whatever is seen for the first time, frame by frame.</summary>
    internal static List<string> Record(TestGame game, Func<IEnumerable<string>> look)
    {
        var seen = new List<string>();
        // Except drops what is already listed and repeats within the frame, so the list tells the
        // order of first sightings, not how often or how long a thing was seen.
        game.Stepped += () => seen.AddRange([.. look().Except(seen)]);
        return seen;
    }

    /// <summary>
    /// The query is lazy: visibility and values are read when it is enumerated, and so have to be
    /// read again for each frame.
    /// </summary>
    internal static IEnumerable<string> TextsOn(Node node) =>
        node.FindAll<Text>().Where(text => text.IsVisible).Select(text => text.Value);
}
