using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>What a lesson's picture points and explains with.</summary>
internal static class LessonMarks
{
    public static TextStyle CaptionStyle { get; } =
        TextStyles.Heading with { Size = 22, Shadow = (Palette.Shadow, 0.06f) };

    public static Column Captioned(Node picture, string key, float width = 280) =>
        new(gap: 14) { picture, new Label(key, CaptionStyle).Snug(width) };

    /// <summary>An arrow to the right.</summary>
    public static Image Arrow(float length = 110) => new Image(Art.Picture("arrow")).Sized(length, length / 2);

    /// <summary>A pointing hand whose fingertip is at the node's position.</summary>
    public static Image Finger() =>
        new Image(Art.Picture("pointer-hand")) { Pivot = new Vector2(0.4f, 0.97f) }.Sized(76, 76);

    /// <summary>The picture of a button of the table, with a finger on it.</summary>
    public static Node Pressing(string key, Plate plate, TextStyle lettering) => new Image(plate).Sized(170, 58).With(
        new Label(key, lettering, TextType.UPPER).Boxed(140, 50).At(0, 2),
        Finger().Zoomed(0.75f).At(62, -12));
}
