namespace GinRummy.Scenes;

/// <summary>Makes the small signs that mark something.</summary>
public static class Badges
{
    /// <summary>One of the icons, in gold.</summary>
    public static Image Glyph(string icon, float size) =>
        new Image(Art.Icon(icon)) { Tint = Palette.GoldLight }.Sized(size, size);

    /// <summary>A tick on green, or a cross on red.</summary>
    public static Image Verdict(bool isGood, float size)
    {
        SKColor color = isGood ? 0xFF23B26D : Palette.Red;
        var disc = Plates.Pill with { Top = color, Bottom = color, Edge = (Palette.Cream, 2) };
        var sign = new Image(Art.Icon(isGood ? "check" : "cross")).Sized(size * 0.55f, size * 0.55f);
        return new Image(disc).Sized(size, size).With(sign);
    }
}
