namespace GinRummy.Scenes;

/// <summary>Builds the picture of a reward, in a burst of light.</summary>
internal static class Spotlight
{
    public static Node On(Node picture) => new Node().Sized(picture.Size.X, picture.Size.Y).With(
        new Image(Art.Picture("rays")) { Alpha = 0.55f }.Sized(picture.Size.Y * 1.9f, picture.Size.Y * 1.9f),
        picture);
}
