namespace GinRummy.Scenes;

/// <summary>Makes the small discs that mark something.</summary>
public static class Badges
{
    /// <summary>A tick on green, or a cross on red.</summary>
    public static Image Verdict(bool isGood, float size)
    {
        SKColor color = isGood ? 0xFF23B26D : Palette.Red;
        var disc = new Plate(color) { Radius = Plate.Round, Edge = (Palette.Cream, 2), Shadow = (Palette.Shadow, 3, 2) };
        var sign = new Image(Art.Icon(isGood ? "check" : "cross")).Sized(size * 0.55f, size * 0.55f);
        return new Image(disc).Sized(size, size).With(sign);
    }
}
