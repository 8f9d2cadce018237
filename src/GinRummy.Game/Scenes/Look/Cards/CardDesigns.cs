/*
 * Builds every card design once, when the class initialises, and serves them through one list that
 * Effects.Spread indexes with the player's CurrentDeckIndex. Each factory method combines pictures
 * from its own folder with colours, a font and layout values. The picture helpers all end in
 * Art.Get, so a missing file makes the initialisation fail for the whole class, not just for one
 * design.
 */
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>The five card designs. Each has its pictures in a folder of Art/Cards.</summary>
public static class CardDesigns
{
    /// <summary>
    /// A suit's place here becomes its index in CardIcons and the first index in FaceIcons. This
    /// array, Courts and Marks must stay above All: static initialisers run from top to bottom, and
    /// the factories that All calls would otherwise read null.
    /// </summary>
    private static readonly string[] Suits = ["spades", "clubs", "hearts", "diamonds"];
    /// <summary>
    /// The order sets the second index in FaceIcons, so 0 is the king and 2 the jack.
    /// </summary>
    private static readonly string[] Courts = ["king", "queen", "jack"];
    private static readonly CardMarks Marks = new(Picture("meld"), Picture("glow"), Picture("points-badge"));

    /// <summary>In the order of the market, which the profile's deck index counts in.</summary>
    public static IReadOnlyList<CardDesign> All { get; } = [Classic(), Jumbo(), Deco(), Midnight(), Garden()];

    private static CardDesign Classic() => new()
    {
        NameKey = "Design_Name_0",
        CardGround = Side("Classic/ground"),
        CardBack = Side("Classic/back"),
        CardIcons = SuitSigns("Classic"),
        FaceIcons = CourtPictures("Classic"),
        Marks = Marks,
        CardColors = [Palette.Ink, Palette.Red],
        StockTint = 0xFF5E0F1B,
        CardFont = Fonts.Bold,
        FontSize = 0.46f,
        MiddleIconScale = 0.86f,
    };

    private static CardDesign Jumbo()
    {
        // One offset serves the middle icon and the court picture, so changing it moves both.
        var panel = new Vector2(0.19f, -0.32f);
        return new()
        {
            NameKey = "Design_Name_1",
            CardGround = Side("Jumbo/ground"),
            CardBack = Side("Jumbo/back"),
            CardIcons = SuitSigns("Jumbo"),
            FaceIcons = CourtPictures("Jumbo"),
            Marks = Marks,
            CardColors = [0xFF0D1017, 0xFFE01B2C],
            StockTint = 0xFF123A75,
            CardFont = Fonts.CondensedExtraBold,
            FontSize = 0.62f,
            DisableBottomIcon = true,
            MiddleIconNewPosition = panel,
            FaceIconPosition = panel,
        };
    }

    private static CardDesign Deco() => new()
    {
        NameKey = "Design_Name_2",
        CardGround = Side("Deco/ground"),
        CardBack = Side("Deco/back"),
        CardIcons = SuitSigns("Deco"),
        FaceIcons = CourtPictures("Deco"),
        Marks = Marks,
        CardColors = [0xFF14232A, 0xFFB02232],
        StockTint = 0xFF14191F,
        CardFont = Fonts.Condensed,
        FontSize = 0.5f,
        MiddleIconScale = 0.72f,
    };

    /// <summary>
    /// Its marks are a copy with only GroupStrip replaced, so the shared Marks of the other designs
    /// stay as they are.
    /// </summary>
    private static CardDesign Midnight() => new()
    {
        NameKey = "Design_Name_3",
        CardGround = Side("Midnight/ground"),
        CardBack = Side("Midnight/back"),
        CardIcons = SuitSigns("Midnight"),
        FaceIcons = CourtPictures("Midnight"),

        // A wash of colour turns muddy on dark cards, so their melds are edged instead.
        Marks = Marks with { GroupStrip = Picture("Midnight/meld") },
        CardColors = [0xFFEAF1FF, 0xFFFF8296],
        StockTint = 0xFF151A40,
        CardFont = Fonts.ExtraBold,
        FontSize = 0.44f,
        DisableBottomIcon = true,
        MiddleIconNewPosition = new(0.18f, -0.25f),
        MiddleIconNewScale = 0.9f,
        FaceIconPosition = new(0.18f, -0.04f),
    };

    private static CardDesign Garden() => new()
    {
        NameKey = "Design_Name_4",
        CardGround = Side("Garden/ground"),
        CardBack = Side("Garden/back"),
        CardIcons = SuitSigns("Garden"),
        FaceIcons = CourtPictures("Garden"),
        Marks = Marks,
        CardColors = [0xFF17402E, 0xFFC42A4C],
        StockTint = 0xFF1C4733,
        CardFont = Fonts.Italic,
        FontSize = 0.46f,
        isBold = true,
        MiddleIconScale = 0.8f,
    };

    private static Sprite Picture(string path) => Art.Get($"Cards/{path}");

    /// <summary>
    /// The wrapper paints the shadow, then the side over it, and widens the ink by 0.066 of the
    /// card's width all round (3 × 0.018 + 0.012).
    /// </summary>
    private static CardboardSprite Side(string path) => new(Picture(path));

    private static Sprite[] SuitSigns(string folder) => [.. Suits.Select(suit => Picture($"{folder}/{suit}"))];

    /// <summary>
    /// Gives one row per suit with one picture per court: for "Deco", [2][1] is
    /// Cards/Deco/queen-hearts.
    /// </summary>
    private static Sprite[][] CourtPictures(string folder) =>
        [.. Suits.Select(suit => Courts.Select(court => Picture($"{folder}/{court}-{suit}")).ToArray())];
}
