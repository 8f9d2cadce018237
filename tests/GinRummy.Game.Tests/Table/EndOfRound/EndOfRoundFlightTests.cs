/*
 * Watches the flight of the round's total step by step, in the new and the classic animation. Each
 * test ends a round, hooks a handler to Stepped and then runs to the result screen; the handler
 * must be in place before that run, because it collects the collisions on the way. Most checks ask
 * the display which node lies at points spread over the total. Three of the tests also count the
 * steps they examined, so that an animation which never shows its total cannot pass.
 */
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;
using static GinRummy.Tests.RoundEnds;

namespace GinRummy.Tests;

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
        // The player has two seats, with and without a deadwood counter, so both totals are
        // watched and the hidden one is skipped.
        Text[] totals = [hud.PlayerSeat.Points, hud.PlayerSeatNoDw.Points, hud.BotSeat.Points];
        var covered = new List<string>();
        game.Stepped += () =>
        {
            // Hidden again at each step, before the points are sampled, in case the animation has
            // brought the mask back.
            game.Find<EndOfRoundAnimation>().Table.BackgroundMask.Hide();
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

        // Several points covered in one step give the same line, which is listed once.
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
        // Counts the steps in which the total is visible, not separate flights.
        var (total, flights) = (animation.TotalDeadwoodCircle, 0);
        var crossed = new List<string>();
        game.Stepped += () =>
        {
            if (!total.IsVisible)
                return;

            flights++;
            // Compares whole boxes on the screen instead of sampled points, so a card that merely
            // grazes the corner of the total's box is reported too.
            crossed.AddRange(
                from card in game.Table.Cards
                where card.Parent == animation.Bot.HandParent && card.IsVisible && OnScreen(card).Overlaps(OnScreen(total))
                select $"{card} at {game.Stage.Time:0.00} s");
        };

        game.RunUntil<ResultScreen>();

        // The flight leads to the player's panel only if the player won, and more than 60 steps
        // show that it was really watched.
        Assert.True(game.Match.LastRoundWinner == KnockerInfo.Player && flights > 60);
        Assert.Empty(crossed);

        static Box OnScreen(Node node) => node.Bounds.Transform(node.LocalToScreen);
    }

    /// <summary>In the classic animation the difference, the bonus's caption and the total share the room between the
    /// rows; the total comes once the others have gone.</summary>
    [Theory]
    [InlineData(Ending.Gin, 1280, 720)]
    [InlineData(Ending.Gin, 1024, 768)]
    [InlineData(Ending.Gin, 1680, 720)]
    [InlineData(Ending.Gin, 3840, 2160)]
    [InlineData(Ending.BigGin, 1280, 720)]
    [InlineData(Ending.BigGin, 3840, 2160)]
    [InlineData(Ending.Undercut, 1280, 960)]
    [InlineData(Ending.Undercut, 3840, 2160)]
    [InlineData(Ending.BotUndercut, 1280, 720)]
    [InlineData(Ending.BotUndercut, 1680, 720)]
    [InlineData(Ending.Knock, 1280, 720)]
    [InlineData(Ending.Knock, 3840, 2160)]
    [InlineData(Ending.KnockWithLayOff, 1280, 720)]
    [InlineData(Ending.KnockWithLayOff, 3840, 2160)]
    public void The_difference_the_caption_and_the_total_stand_clear_of_every_card_and_of_each_other(
        Ending ending, int width, int height)
    {
        using var game = End(ending, isNew: false, new GameSetup { ScreenSize = new Vector2(width, height) });
        var classic = game.Find<GameEndAnimationOld>();
        var (difference, caption, total) = (classic.DifferencePointsText, classic.GinText, classic.TotalPointsText);
        // Six points: the corners and the middles of the upper and lower edges, as shares of the
        // caption's bounds.
        Vector2[] captionEdge = [.. from x in new[] { 0f, 0.5f, 1 } from y in new[] { 0f, 1 } select new Vector2(x, y)];
        var (frames, totalFrames, covered) = (0, 0, new List<string>());
        game.Stepped += () =>
        {
            classic.Table.BackgroundMask.Hide();
            // Taken once per step, so the checks below agree on which parts are there. A part that
            // is wholly faded or scaled to nothing is no obstacle.
            var (isCaptionSeen, isDifferenceSeen) = (IsSeen(caption), IsSeen(difference));
            if (difference.IsVisible)
            {
                frames++;
                Check("difference", difference, OnACircle, node => node is Card
                    || (isCaptionSeen && node.IsWithin(caption)));
            }

            // Only cards matter here; an overlap with the difference or the total is caught when
            // those are checked against the caption.
            if (isCaptionSeen)
                Check("caption", caption, captionEdge, node => node is Card);

            // The total must also keep clear of the other two parts for as long as they can be
            // seen.
            if (IsSeen(total))
            {
                totalFrames++;
                Check("total", total, OnACircle, node => node is Card
                    || (isCaptionSeen && node.IsWithin(caption))
                    || (isDifferenceSeen && node.IsWithin(difference)));
            }
        };

        game.RunUntil<ResultScreen>();

        Assert.True(frames > 30 && totalFrames > 30);
        Assert.Empty(covered.Distinct());

        // Drawn, at some size and not wholly faded.
        static bool IsSeen(Node node) => node.IsVisible && node.Alpha > 0 && node.WorldScale.X > 0;

        // The checked node is not among the obstacles searched for, so a card counts whether it
        // lies over or under it. This is stricter than the test of the panels' totals, where only
        // a card on top is a fault.
        void Check(string name, Node node, IEnumerable<Vector2> shares, Func<Node, bool> isObstacle) =>
            covered.AddRange(
                from share in shares
                let pixel = Vector2.Transform(node.Bounds.At(share), node.LocalToScreen)
                let under = game.Stage.Display.NodeAt(pixel, isObstacle)
                where under is not null && isObstacle(under)
                select $"{NameOf(under)} under the {name} at {game.Stage.Time:0.00} s");

        // The display may return a part inside the difference or the caption, so the name is found
        // through the ancestors.
        string NameOf(Node node) =>
            node.IsWithin(difference) ? "difference" : node.IsWithin(caption) ? "caption" : $"{node}";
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
        var (hud, classic) = (game.Table.CanvasCont, game.Find<GameEndAnimationOld>());
        // Each animation has a total of its own. The table and the icon below are reached through
        // the classic animation in either case.
        Node total = isNew ? game.Find<GameEndAnimationNew>().TotalDeadwoodCircle : classic.TotalPointsText;
        var table = classic.Table;
        Node[] obstacles = [table.DeckObject, table.DiscardPileObject, classic.GinUndercutIcon];
        var (frames, covered) = (0, new List<string>());
        (Vector2 Place, float Size)? popped = null;
        game.Stepped += () =>
        {
            var (place, size) = (total.WorldPosition, total.WorldScale.X);
            // While the total stands still its size is taken anew at each step, so the swelling of
            // the pop is followed until it settles. Once it has moved, the last reading stays. If
            // it left at size 1.2, watching would stop below 0.3.
            popped = total.IsVisible && (popped is null || popped.Value.Place == place) ? (place, size) : popped;

            // From its pop, which swells it past its size, to its last frames, when it is small within the panel.
            if (!total.IsVisible || size < popped?.Size / 4)
                return;

            // Only steps that were really examined are counted, not those skipped above.
            frames++;
            table.BackgroundMask.Hide();
            // Texts in either panel are obstacles as well, and the flight ends on one of them.
            // That is why the last, small frames have to be left out.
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
