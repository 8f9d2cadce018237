using GinRummy.Frontend;
using static GinRummy.Table.CardType;

namespace GinRummy.Scenes;

/// <summary>Builds the market: a shelf of card designs, and the dialogs of a purchase.</summary>
internal static class MarketScreen
{
    private const float Pitch = MarketTile.Width + 16;
    private const float Margin = 20;

    /// <summary>Cheapest first: a new player can afford the large print, the last is a goal for long play.</summary>
    private static readonly (int Design, int Price)[] Offers = [(0, 0), (1, 500), (4, 2_500), (2, 7_500), (3, 20_000)];

    /// <summary>What goes on the market's page, below its header.</summary>
    public static Node Build()
    {
        MarketObject[] tiles = [.. Offers.Select(offer => MarketTile.Build(offer.Design, offer.Price))];
        var (gold, confirm) = (new GoldPill(showsCoin: false).InPageHeader(), new Dialog("Market_Purchase_Title"));
        var market = new MarketController
        {
            DiceObjects = [.. tiles.OrderBy(tile => tile.UltimateIndex)],
            DiceObjectsSorted = tiles,
            PurchaseFailedPopUp = MenuDialogs.NotEnoughGold("No_Gold_Design"),
            PurchaseConfirmPopUp = confirm.Reported("purchase_confirm"),
            GoldText = gold.Amount,
            PurchaseText = new Text(TextStyles.Body.WithCoin()).Paragraph(Label.ParagraphWidth),
            PurchaseSound = Sounds.Purchase,
        };
        var buy = Buttons.Primary("Market_Buy", market.OnPurchaseSuccesfull).Reported("purchase");
        buy.Clicked += confirm.Close;
        var answers = new Row { Buttons.Quiet("Cancel", confirm.Close), buy };
        confirm.Panel.With(Preview(tiles), market.PurchaseText, answers);
        return new Node("Market").Stretched()
            .With(Shelf(market.DiceObjects).FadingIn(), gold, market.PurchaseFailedPopUp, confirm, market);
    }

    /// <summary>Shows the design whose price was last pressed.</summary>
    private static CardFan Preview(MarketObject[] tiles)
    {
        var fan = new CardFan(
            [null, (Spades, 1), (Diamonds, 7), (Clubs, 13), (Hearts, 12)],
            cardWidth: 112,
            radius: 420,
            degreesApart: 8);
        foreach (var tile in tiles)
            ((Button)tile.PurchaseButtonObject).Clicked += () => fan.Wear(CardDesigns.All[tile.UltimateIndex]);
        return fan.Sized(300, 180);
    }

    private static ScrollView Shelf(IReadOnlyList<MarketObject> tiles)
    {
        var width = tiles.Count * Pitch + 2 * Margin;
        var middle = (tiles.Count - 1) / 2f;
        var row = new Node().With(tiles.Select((tile, slot) => tile.Node.At((slot - middle) * Pitch, 0)));
        var shelf = new ScrollView(Axis.Horizontal, row).Sized(Canvas.ReferenceSize.X, MarketTile.Height + 60);
        return shelf.At(0, -36).With(
            ScrollArrows.For(shelf, step: 2 * Pitch),
            new MarketPanelResizer(shelf),
            new ScrollPositionResetter(row),
            new Hooks { EveryFrame = Centre });

        // Where all the tiles fit, the row is as wide as the shelf, which keeps them in the middle.
        void Centre() => row.Sized(MathF.Max(width, shelf.Extent.X), MarketTile.Height);
    }
}
