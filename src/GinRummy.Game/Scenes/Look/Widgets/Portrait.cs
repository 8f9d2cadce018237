namespace GinRummy.Scenes;

/// <summary>An avatar in a gold ring; its <see cref="Image.Sprite"/> is the face.</summary>
public sealed class Portrait : Image
{
    public Portrait(float diameter, Sprite? face = null)
        : base(face)
    {
        var width = MathF.Max(3, diameter / 24);
        var ring = new Plate(SKColors.Transparent) { Radius = Plate.Round, Edge = (Palette.GoldLight, width) };
        this.Sized(diameter, diameter).Add(new Image(ring).Stretched(-width / 2, -width / 2));
    }
}
