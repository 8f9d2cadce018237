namespace GinRummy.Layout;

/// <summary>Scales the picture that it sits on until it covers the screen.</summary>
public sealed class BackgroundScaler : ScreenFitter
{
    public void ScaleToCover()
    {
        var reference = Node.Extent;
        if (reference is not { X: > 0, Y: > 0 } && Node is Image { Sprite: { } sprite })
            reference = sprite.NaturalSize;

        var scale = UsableSize / (Node.Closest<Layer>()?.PixelsPerUnit ?? 1) / reference;
        Node.Scaled(MathF.Max(scale.X, scale.Y));
    }

    protected override void Fit() => ScaleToCover();
}
