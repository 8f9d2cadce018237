namespace GinRummy.Scenes;

/// <summary>Builds a dialog's picture, in a light of its own.</summary>
internal static class Spotlight
{
    private const float PictureSize = 150;

    private static readonly GlowSprite Halo = new(Palette.FeltCenter);

    /// <summary>A square picture in a quiet halo, for a question or a notice.</summary>
    public static Node Softly(Sprite picture) => new Node().Sized(PictureSize, PictureSize).With(
        new Image(Halo).Sized(PictureSize * 2.4f, PictureSize * 1.4f),
        new Image(picture).Stretched());

    /// <summary>A reward in a burst of rays.</summary>
    public static Node On(Node picture) => new Node().Sized(picture.Size.X, picture.Size.Y).With(
        new Image(Art.Picture("rays")) { Alpha = 0.55f }.Sized(picture.Size.Y * 1.9f, picture.Size.Y * 1.9f),
        picture);
}
