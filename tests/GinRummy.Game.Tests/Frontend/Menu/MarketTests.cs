/*
 * Checks buying, selecting and browsing card designs in the market. Tests enter from the main menu
 * with a chosen amount of gold, act on tiles found by design number, and compare the profile with
 * what the shelf shows. Design numbers and shelf positions differ, because owned designs are moved
 * forward, so Tile looks up by number while DesignsOnShelf reads the order from left to right on
 * the screen.
 */
using GinRummy.Frontend;
using GinRummy.Scenes;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class MarketTests
{
    /// <summary>
    /// The design's number, which serves as the index into DeckConditions and DiceObjects and as
    /// the value of CurrentDeckIndex.
    /// </summary>
    private const int Midnight = 3;
    private const int MidnightPrice = 20_000;

    [Fact]
    public void A_design_is_bought_once_selected_and_moved_among_the_owned()
    {
        // Gold for two purchases, so that a second charge would go through and be noticed.
        using var game = AtMarket(gold: 2 * MidnightPrice);
        Assert.Equal([0, 1, 4, 2, 3], DesignsOnShelf(game));

        game.Click(Tile(game, Midnight).PurchaseButtonObject).Click("Market_Buy");
        // Repeats the success callback after the purchase has gone through. Gold, event and sound
        // must still show one purchase: 40,000 - 20,000 = 20,000.
        game.Find<MarketController>().OnPurchaseSuccesfull();
        game.Run(0.5);

        Assert.Equal((MidnightPrice, Midnight), (game.Profile.CurrentGold, game.Profile.CurrentDeckIndex));
        Assert.Equal([true, false, false, true, false], game.Profile.DeckConditions);
        // Design 3 moves from last place to just behind the other owned design, 0, while 1, 4 and
        // 2 keep their order.
        Assert.Equal([0, 3, 1, 4, 2], DesignsOnShelf(game));
        Assert.Equal("3", Assert.Single(game.Sent("deck_purchase"))["itemInfo"]);
        Assert.Equal(["customize 20000"], game.GoldEvents("spend_virtual_currency"));
        Assert.Equal([Sounds.Purchase], game.SoundsPlayed);
        Assert.Contains("20.000<sprite=0>", game.Texts);
        Assert.Equal("20.000", MainMenuController.Instance.PlayerGold.Value);
    }

    [Theory]
    [InlineData(MidnightPrice - 1, "okay", MidnightPrice - 1)]
    [InlineData(MidnightPrice, "Cancel", MidnightPrice)]
    [InlineData(MidnightPrice, "Market_Buy", 0)]
    public void It_takes_the_full_price_and_a_confirmation(long gold, string answer, long goldLeft)
    {
        using var game = AtMarket(gold);
        game.Click(Tile(game, Midnight).PurchaseButtonObject).Click(answer);

        // Just the buying row ends with no gold, so goldLeft == 0 doubles as the expected
        // ownership.
        Assert.Equal((goldLeft, goldLeft == 0), (game.Profile.CurrentGold, game.Profile.DeckConditions[Midnight]));
    }

    [Fact]
    public void Selecting_an_owned_design_swaps_the_two_tiles_and_shows_at_home()
    {
        using var game = TestGame.AtMenu(profile => profile.DeckConditions[Midnight] = true);
        game.ClickThrough("Market_Title", "Market_Select");
        var (before, after) = (Tile(game, 0), Tile(game, Midnight));

        // Selecting an owned design is free: the starting 950 gold is untouched.
        Assert.Equal((Midnight, 950), (game.Profile.CurrentDeckIndex, game.Profile.CurrentGold));
        Assert.Equal((false, true), (before.ActivePanel.Shown, before.SelectButtonObject.Shown));
        Assert.Equal((true, false), (after.ActivePanel.Shown, after.SelectButtonObject.Shown));
        Assert.Contains("Midnight", game.Escape().Texts);
    }

    [Fact]
    public void The_shelf_scrolls_on_a_tall_screen_starts_afresh_and_is_centred_on_a_wide_one()
    {
        using var game = AtMarket(gold: 950).Resize(1024, 768).Step();
        var shelf = game.Visible<ScrollView>().Single();
        Assert.Equal(4 / 3f, shelf.Scale.X, tolerance: 0.001);
        Assert.Equal(960, shelf.Extent.X, tolerance: 0.5);

        // Midnight is last on the shelf at first, so finding its tile at 800 to 900 shows that the
        // wheel has scrolled to the end. The next button must later reach the same place.
        game.TurnWheel(shelf.Middle, -5).Run(1);
        Assert.InRange(Tile(game, Midnight).Node.Middle.X, 800, 900);
        game.Escape().Click("Market_Title");
        // Closing the market while scrolled must not carry the offset into the next visit.
        Assert.Equal(0, shelf.Offset);

        game.Click("next").Run(1);
        Assert.InRange(Tile(game, Midnight).Node.Middle.X, 800, 900);
        game.Click("previous").Run(1);
        Assert.Equal(0, shelf.Offset, tolerance: 0.5);

        // Scrolls before widening, so a leftover offset would show. Design 4 is the third of five
        // tiles and must stand at 1680 / 2 = 840.
        game.TurnWheel(shelf.Middle, -5).Run(1).Resize(1680, 720).Step();
        Assert.Equal(840, Tile(game, 4).Node.Middle.X, tolerance: 0.5);
    }

    private static TestGame AtMarket(long gold) =>
        TestGame.AtMenu(profile => profile.CurrentGold = gold).Click("Market_Title").Step();

    private static MarketObject Tile(TestGame game, int design) => game.Find<MarketController>().DiceObjects[design];

    /// <summary>
    /// Sorts by horizontal position on the screen, not by order in the node tree, so it sees what
    /// the player sees.
    /// </summary>
    private static IEnumerable<int> DesignsOnShelf(TestGame game) =>
        game.Visible<MarketObject>().OrderBy(tile => tile.Node.Middle.X).Select(tile => tile.UltimateIndex);
}
