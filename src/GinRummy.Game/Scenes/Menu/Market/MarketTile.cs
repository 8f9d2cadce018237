/*
 * Builds one market tile and the MarketObject that runs it. Build first makes the controls, hands
 * them to the MarketObject as its fields, and then connects the price and select buttons to that
 * object's handlers. Last it hangs the controls and the object itself on the background image. The
 * caller gets the MarketObject rather than the image, and places the tile through its Node.
 */
using GinRummy.Frontend;
using static GinRummy.Table.CardType;

namespace GinRummy.Scenes;

/// <summary>Builds a design's tile in the market, with a preview made of its real cards.</summary>
internal static class MarketTile
{
    public const float Width = 232;
    public const float Height = 510;

    private const float ButtonWidth = Width - 36;
    private const float ButtonHeight = 62;
    /// <summary>
    /// Measured from the tile's middle: -255 + 50 = -205. A button of height 62 then ends 50 - 31 =
    /// 19 units above the tile's lower edge.
    /// </summary>
    private const float ButtonY = -Height / 2 + 50;

    private static readonly Plate Normal = Plates.Panel with { Radius = 24 };

    /// <summary>
    /// Takes the place of Normal as the background of the active tile. The radius is 24 in both, so
    /// the corners keep their shape when the plates are swapped.
    /// </summary>
    private static readonly Plate Active = Plates.Dialog with
    {
        Top = Palette.PanelLight.Towards(Palette.FeltCenter, 0.45f),
        Radius = 24,
        Edge = (Palette.GoldLight, 3),
        Shadow = (Palette.Gold.WithAlpha(0xA0), 7, 0),
    };

    /// <summary>
    /// The mark of use, the select button and the price button share one place at ButtonY. All
    /// three start hidden and nothing here shows them, so whoever reveals one must keep the other
    /// two hidden.
    /// </summary>
    public static MarketObject Build(int index, int price)
    {
        // The index has to be valid in CardDesigns.All. It is also kept as UltimateIndex, by which
        // the market's preview finds the same design.
        var design = CardDesigns.All[index];
        var amount = new Text(Buttons.CaptionOnGold(ButtonHeight + 6).WithCoin()).Boxed(ButtonWidth - 24, 44);
        var buy = Buttons.Of(Plates.Gold, null, amount).Sized(ButtonWidth, ButtonHeight).Named("Market_Price");
        var select = Buttons.Secondary("Market_Select", width: ButtonWidth, height: ButtonHeight);
        var background = new Image(Normal).Sized(Width, Height).Named(design.NameKey);
        var tile = new MarketObject
        {
            UltimateIndex = index,
            Price = price,
            PurchaseAmountText = amount,
            ActivePanel = InUse().At(0, ButtonY).Hidden(),
            SelectButtonObject = select.At(0, ButtonY).Hidden(),
            PurchaseButtonObject = buy.At(0, ButtonY).Hidden(),
            BackgroundRenderer = background,
            NormalSprite = Normal,
            ActiveSprite = Active,
        };
        buy.Clicked += tile.OnPurchasePressed;
        select.Clicked += tile.OnSelectPressed;
        // The glow is added before the fans so that it lies behind the cards. The tile's
        // controller goes in as a child too, which makes it part of the scene.
        background.With(
            new Label(design.NameKey, TextStyles.Title.OfSize(27)).Boxed(Width - 24, 40).At(Anchor.Top, 0, -38),
            new Image(new GlowSprite(Palette.FeltCenter)).Sized(Width - 6, 380).At(0, 20),
            new CardFan([null, (Spades, 1)], cardWidth: 104, radius: 290, degreesApart: 15).Wear(design).At(0, 98),
            new CardFan([(Diamonds, 7), (Clubs, 13), (Hearts, 12)], cardWidth: 104, radius: 250, degreesApart: 9)
                .Wear(design)
                .At(0, -56),
            tile.ActivePanel,
            select,
            buy,
            tile);
        return tile;
    }

    private static Image InUse() => new Image(Plates.Well with { Radius = 22 }).Sized(ButtonWidth, 56).With(
        new Row(gap: 8)
        {
            Badges.Glyph("check", 26),
            new Label("Market_Selected", TextStyles.Heading.OfSize(20).Colored(Palette.GoldLight)).Snug(140),
        });
}
