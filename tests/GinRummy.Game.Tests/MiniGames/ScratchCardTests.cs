/*
 * Plays the scratch card by strokes on its foil and checks when it pays, what it shows and how the
 * wait for new cards runs. Some tests compare a screenshot of the whole foil with a later one, to
 * tell which pixels are still covered. Others steer an advert or a network clock that can be made
 * to fail. The profile's ScratchCardLeft serves throughout as the sign that a card has paid: it
 * drops by one.
 */
using GinRummy.Core;
using GinRummy.MiniGames;
using GinRummy.Platform;
using GinRummy.Testing;
using SkiaSharp;

namespace GinRummy.Tests;

public sealed class ScratchCardTests
{
    [Fact]
    public void A_card_pays_the_amount_that_it_shows_three_times_and_makes_way_for_the_next()
    {
        // No amount stands three times on this saved card, so the search below succeeds only if
        // opening the game has put a proper card in its place.
        using var game = TestGame.AtMenu(profile => profile.CurrentScratchCard = [1, 2, 3]).Open(MiniGameType.Scratch);
        var prize = Amounts(game).CountBy(amount => amount).Single(amount => amount.Value == 3).Key;

        game.ScratchCard().Step();
        Assert.Contains($"You won {prize}<sprite=0>", game.Texts);
        Assert.Equal(prize, GoldFormatter.FormatGold(game.Profile.CurrentGold - 950));
        // Exactly three cells shine, and each of them shows the prize.
        Assert.Equal(
            [prize, prize, prize],
            from cell in game.Visible<ScratchPrizeObject>()
            where cell.ScratchAnim.Playing == ScratchPrizeObject.ShineState
            select cell.PrizeText.Value);

        // Rubbing again while the prize is shown must not pay twice: one card is gone and the gold
        // has grown only by what was earned.
        game.ScratchCard().FinishTry();
        Assert.Equal((1, 950 + game.Profile.TotalGoldEarned), (game.Profile.ScratchCardLeft, game.Profile.CurrentGold));
        Assert.Equal(game.Profile.CurrentScratchCard!.Select(cell => GoldFormatter.FormatGold(cell)), Amounts(game));
        Assert.Contains("x1", game.Texts);
        // Kept to the game's own events and the one for earned gold, in the order sent, so a
        // repeated event would fail too.
        Assert.Equal(
            "mini_game_scratch_open mini_game_scratch_start mini_game_scratch_complete earn_virtual_currency".Split(),
            game.Platform.Events.Select(sent => sent.Name).Where(name => name.Split('_')[0] is "mini" or "earn"));
    }

    [Fact]
    public void A_stroke_wears_the_foil_without_a_break_however_fast_it_goes()
    {
        using var game = TestGame.AtMenu().Open(MiniGameType.Scratch);
        var middle = game.Find<ScratchFoil>().Middle;
        using var covered = game.Screenshot();

        // The 600 units are crossed in a single frame, so the foil has to be worn along the line
        // between the two points and not just at them.
        game.Drag(middle - new Vector2(300, 0), middle + new Vector2(300, 0), frames: 1).Run(1);
        using var rubbed = game.Screenshot();
        var (midX, midY) = ((int)middle.X, (int)middle.Y);
        // A pixel that has not changed since the first screenshot still has its foil.
        bool IsCovered(int x, int y) => covered.GetPixel(midX + x, midY + y) == rubbed.GetPixel(midX + x, midY + y);

        // Looks from -240 to 239, well inside the ends of the stroke at -300 and 300.
        Assert.DoesNotContain(Enumerable.Range(-240, 480), x => IsCovered(x, 0));
        Assert.True(IsCovered(0, 60));
        Assert.Equal(2, game.Profile.ScratchCardLeft);
    }

    [Theory]
    [InlineData("three strokes down", false)]
    [InlineData("three strokes along the rows of amounts", false)]
    [InlineData("a scribble over the whole card", true)]
    public void A_card_pays_once_it_looks_scratched(string strokes, bool pays)
    {
        using var game = TestGame.AtMenu().Open(MiniGameType.Scratch);

        // The switch is used for its strokes alone. Points are shares of the foil's width and
        // height, from 0 to 1.
        _ = strokes switch
        {
            "three strokes down" =>
                game.Rub((0.17f, 1), (0.17f, 0)).Rub((0.5f, 0), (0.5f, 1)).Rub((0.83f, 1), (0.83f, 0)),
            "three strokes along the rows of amounts" =>
                game.Rub((0, 0.83f), (1, 0.83f)).Rub((1, 0.5f), (0, 0.5f)).Rub((0, 0.17f), (1, 0.17f)),
            _ => game.ScratchCard(),
        };

        Assert.Equal(pays ? 1 : 2, game.Profile.ScratchCardLeft);
        Assert.Equal(pays, game.Shows("Prize"));
    }

    [Fact]
    public void Hairlines_of_foil_between_strokes_hold_nothing_up_and_every_amount_shows_when_the_card_pays()
    {
        using var game = TestGame.AtMenu().Open(MiniGameType.Scratch);
        var foil = game.Find<ScratchFoil>();
        using var covered = game.Screenshot();

        // Five sweeps, each six units further from the last than a stroke is wide, and the last one slowly.
        var sweeps = Enumerable.Range(0, 5)
            .Select(sweep => (ScratchFoil.StrokeRadius + sweep * (2 * ScratchFoil.StrokeRadius + 6)) / foil.Extent.Y)
            .ToArray();
        // Four of the five sweeps leave the lowest part of the foil on, so the card must not have
        // paid yet.
        foreach (var height in sweeps[..^1])
            game.Rub((0, height), (1, height));
        Assert.Equal(2, game.Profile.ScratchCardLeft);

        // Turns a share of the width, at the height of the last sweep, into the screen point that
        // the pointer needs.
        Vector2 Pixel(float x) => Vector2.Transform(foil.Bounds.At(new Vector2(x, sweeps[^1])), foil.LocalToScreen);
        game.Press(Pixel(0));
        // Moves by a fiftieth of the width and stops at the first step that pays, so the
        // screenshot catches the card at its least scratched.
        for (var x = 0f; x <= 1 && game.Profile.ScratchCardLeft == 2; x += 0.02f)
            game.MoveTo(Pixel(x));
        // Taken before the release, so that nothing which follows it can help to bare the amounts.
        using var paid = game.Screenshot();
        game.Release();

        Assert.Equal(1, game.Profile.ScratchCardLeft);
        Assert.All(game.Visible<ScratchPrizeObject>(), cell => Assert.True(
            StillCovered(cell.PrizeText, covered, paid) < 0.2f,
            $"{cell.PrizeText.Value} is hidden in part"));
    }

    [Fact]
    public void A_card_bare_but_for_a_band_across_a_row_of_amounts_pays_only_once_the_band_is_rubbed_too()
    {
        // Height of the strip left covered, in the foil's own units.
        const float Band = 17;
        using var game = TestGame.AtMenu().Open(MiniGameType.Scratch);
        var foil = game.Find<ScratchFoil>();
        using var covered = game.Screenshot();

        // Sweeps from either edge of the band outward, each a little nearer the last than a stroke is wide.
        var row = game.Visible<ScratchPrizeObject>().ElementAt(4).PrizeText;
        // The amount and the foil have their own coordinates, so the centre passes from one to the
        // other by way of the screen.
        var middle = foil.ScreenToLocal(Vector2.Transform(row.Bounds.Center, row.LocalToScreen)).Y;
        // At edge a stroke's rim just touches the band, 8.5 units from its middle; at beyond a
        // stroke no longer reaches the foil.
        var (edge, beyond) = (Band / 2 + ScratchFoil.StrokeRadius, foil.Extent.Y / 2 + ScratchFoil.StrokeRadius);
        foreach (var side in new[] { -1, 1 })
        {
            // Works outward from the band on one side, upward or downward by the sign of side.
            for (var y = middle + side * edge; Math.Abs(y) < beyond; y += side * 60)
                game.Rub((0, Share(y)), (1, Share(y)));
        }

        using var banded = game.Screenshot();
        Assert.Equal(2, game.Profile.ScratchCardLeft);
        // Makes sure that the setup means something: with the figures hardly hidden, withholding
        // the prize would prove nothing.
        Assert.True(StillCovered(row, covered, banded) > 0.2f, "The band hides too little of the row to matter.");

        game.Rub((0, Share(middle)), (1, Share(middle)));
        Assert.Equal(1, game.Profile.ScratchCardLeft);

        float Share(float y) => (y - foil.Bounds.Min.Y) / foil.Extent.Y;
    }

    [Fact]
    public void Leaving_while_the_prize_is_shown_keeps_it_and_leaves_a_fresh_card()
    {
        using var game = TestGame.AtMenu().Open(MiniGameType.Scratch);
        // Read before scratching, because the profile's card is replaced once this one has been
        // played.
        var gold = 950 + game.Profile.CurrentScratchPrize;

        game.ScratchCard().Run(0.5).Escape();
        Assert.Contains(GoldFormatter.FormatGold(gold), game.Texts);

        game.Open(MiniGameType.Scratch);
        Assert.False(game.Shows("Prize"));
        // The second card adds its own prize, and since it is the last of the two, the six-hour
        // wait then shows.
        gold += game.Profile.CurrentScratchPrize;
        game.ScratchCard().FinishTry();
        Assert.Equal(gold, game.Profile.CurrentGold);
        Assert.Contains("6h 0m", game.Texts);
    }

    [Fact]
    public void An_advert_brings_three_cards_once_in_a_period()
    {
        using var game = TestGame.AtMenu(profile => profile.ScratchCardLeft = 0).Open(MiniGameType.Scratch);

        game.Click("Scratch_Advert").WatchAdvert().Run(0.5);
        Assert.Contains("x3", game.Texts);
        Assert.Contains(game.Platform.Events, sent => sent.Name == "mini_game_scratch_ads");
        // Uses up the three cards, so that a second advert would be offered here if the period
        // allowed one.
        for (var card = 0; card < 3; card++)
            game.ScratchCard().FinishTry();
        Assert.Contains("6h 0m", game.Texts);
        Assert.False(game.Shows("Scratch_Advert"));

        // A full wait brings back two cards, not the advert's three, and clears the mark that the
        // advert was used.
        game.VisitBackground(TimeSpan.FromHours(6)).Run(0.5);
        Assert.Equal((2, false), (game.Profile.ScratchCardLeft, game.Profile.ScratchAdRewardRecieved));
    }

    [Fact]
    public void Without_network_time_a_card_cannot_be_played()
    {
        // The clock works while the menu loads and fails only afterwards, so it is the card that
        // meets the missing time.
        var network = new FailingNetworkClock(failure: null) { Fails = false };
        using var game = TestGame.AtMenu(setup: network.In(new GameSetup()));
        (network.Fails, game.Patience) = (true, TimeSpan.Zero);

        game.Open(MiniGameType.Scratch).ScratchCard().Run(2);

        Assert.Equal(2, game.Profile.ScratchCardLeft);
        Assert.True(game.Shows("Scratch_Needs_Internet"));
    }

    /// <summary>
    /// Of the six hours two have gone, which leaves 4h 0m; seven hours outlast the wait and bring
    /// two cards.
    /// </summary>
    [Theory]
    [InlineData(2, "4h 0m")]
    [InlineData(7, "x2")]
    public void The_wait_starts_with_an_answer_and_goes_on_after_a_showing_without_one(double hoursLater, string text)
    {
        var network = new FailingNetworkClock(NetworkTime.RequestFailed) { Fails = false };
        using var game = TestGame.AtMenu(profile => profile.ScratchCardLeft = 1, network.In(new GameSetup()));
        // The network is switched before the page opens, so that the new showing meets the new
        // state.
        void Reopen(bool isOnline)
        {
            network.Fails = !isOnline;
            game.Escape().Open(MiniGameType.Scratch);
        }

        game.Open(MiniGameType.Scratch);
        // Cut off after opening, which lets the card be played but leaves its wait without a
        // starting time.
        network.Fails = true;
        game.ScratchCard().FinishTry();
        Assert.True(game.Shows("Scratch_Needs_Internet"));
        Assert.False(game.Profile.ScratchTimeRecieved);

        Reopen(isOnline: true);
        // This showing without an answer must not wipe out the start that the one before it
        // obtained.
        Reopen(isOnline: false);
        // The ten seconds held back make up for time spent reopening; without them the text could
        // already read 3h 59m.
        game.Clock.Advance(TimeSpan.FromHours(hoursLater) - TimeSpan.FromSeconds(10));
        Reopen(isOnline: true);
        Assert.Contains(text, game.Texts);
    }

    /// <summary>The share of the pixels of an amount's figures that look as they did under the whole foil.</summary>
    private static float StillCovered(Text amount, SKBitmap covered, SKBitmap now)
    {
        // Half the size of the laid-out figures, so the empty rest of the text's box is not
        // measured.
        var ink = amount.Layout.Size / 2;
        var (one, other) = (Vector2.Transform(amount.Bounds.Center - ink, amount.LocalToScreen),
            Vector2.Transform(amount.Bounds.Center + ink, amount.LocalToScreen));
        // Sorts the corners again, since the transform may have swapped them.
        var (min, max) = (Vector2.Min(one, other), Vector2.Max(one, other));
        var (pixels, alike) = (0, 0);
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var (was, isNow) = (covered.GetPixel(x, y), now.GetPixel(x, y));
                // The differences of three channels are added up, 765 at most; a sum below 30
                // still counts as the same look.
                var change = Math.Abs(was.Red - isNow.Red) + Math.Abs(was.Green - isNow.Green)
                    + Math.Abs(was.Blue - isNow.Blue);
                (pixels, alike) = (pixels + 1, change < 30 ? alike + 1 : alike);
            }
        }

        // The cast keeps the fraction, which whole-number division would drop. An area without
        // pixels gives NaN, which fails both of the comparisons made with it.
        return alike / (float)pixels;
    }

    /// <summary>
    /// Evaluated when enumerated, so each use reads the cells as they are at that moment.
    /// </summary>
    private static IEnumerable<string> Amounts(TestGame game) =>
        game.Visible<ScratchPrizeObject>().Select(cell => cell.PrizeText.Value);
}
