namespace GinRummy.Scenes;

/// <summary>The game's lettering, in canvas units. No style shrinks below the 14 that is still easy to read.</summary>
public static class TextStyles
{
    private const float LeastReadable = 14;

    /// <summary>Large gold letters for titles and big moments.</summary>
    public static TextStyle Title { get; } = new(Fonts.ExtraBold, 40, Palette.GoldLight)
    {
        FootColor = Palette.Gold,
        Shadow = (Palette.Shadow, 0.07f),
        MinSize = LeastReadable,
    };

    /// <summary>Names, scores and the headings within a screen.</summary>
    public static TextStyle Heading { get; } = new(Fonts.Bold, 24, Palette.Cream) { MinSize = LeastReadable };

    /// <summary>The heavier cut of a heading, for figures and buttons.</summary>
    public static TextStyle Strong { get; } = Heading with { Font = Fonts.ExtraBold };

    /// <summary>Sentences; the only style that wraps.</summary>
    public static TextStyle Body { get; } = Heading with { Font = Fonts.SemiBold, Size = 22, Wraps = true };

    /// <summary>The small print beside a value.</summary>
    public static TextStyle Caption { get; } = Heading with { Size = 16, Color = Palette.Mint };

    /// <summary>An amount of gold, with the coin for its sprite tag.</summary>
    public static TextStyle Money { get; } = Strong.Colored(Palette.GoldLight).WithCoin();

    extension(TextStyle style)
    {
        public TextStyle OfSize(float size) => style with { Size = size };

        public TextStyle Colored(SKColor color) => style with { Color = color, FootColor = null };

        public TextStyle Aligned(Vector2 anchor) => style with { Align = anchor };

        /// <summary>Draws the coin for the sprite tag. Never for a text that a player or a service wrote.</summary>
        public TextStyle WithCoin() => style with { Sprites = [Art.Coin] };

        /// <summary>Draws the experience star for the sprite tag.</summary>
        public TextStyle WithStar() => style with { Sprites = [Art.Picture("star")] };
    }
}
