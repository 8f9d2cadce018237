using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Makes the small signs that mark something.</summary>
public static class Badges
{
    /// <summary>One of the icons, in gold.</summary>
    public static Image Glyph(string icon, float size) =>
        new Image(Art.Icon(icon)) { Tint = Palette.GoldLight }.Sized(size, size);

    /// <summary>The sign of a wait; it turns for as long as it is shown.</summary>
    public static Image Spinner(float size) =>
        Glyph("spinner", size).With(new RotationEffect { RotationSpeed = 360, isClockWise = true });

    /// <summary>A tick on gold, for what is chosen or earned.</summary>
    public static Image Tick(float size) => new Image(Plates.Brass).Sized(size, size)
        .With(new Image(Art.Icon("check")) { Tint = Palette.Umber }.Sized(size * 0.61f, size * 0.61f));

    /// <summary>A snug text on a plate that fits itself around it.</summary>
    public static Row Tag(Plate plate, Text text, float padX, float padY) =>
        new Row { Sprite = plate, Padding = new Vector2(padX, padY) }.With(text);

    /// <summary>A tick on green, or a cross on red.</summary>
    public static Image Verdict(bool isGood, float size)
    {
        SKColor color = isGood ? 0xFF23B26D : Palette.Red;
        var disc = Plates.Pill with { Top = color, Bottom = color, Edge = (Palette.Cream, 2) };
        var sign = new Image(Art.Icon(isGood ? "check" : "cross")).Sized(size * 0.55f, size * 0.55f);
        return new Image(disc).Sized(size, size).With(sign);
    }
}
