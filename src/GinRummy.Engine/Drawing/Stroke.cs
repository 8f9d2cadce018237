namespace GinRummy.Engine;

/// <summary>What one node adds to a frame. Two equal strokes leave the same pixels, unless they are live.</summary>
/// <param name="Node">The node that makes the stroke.</param>
/// <param name="Area">What is covered, with y pointing down: a part of the image, if there is one.</param>
/// <param name="Matrix">From that space to pixels.</param>
/// <param name="Color">The fill, or what the image is multiplied by, with the inherited opacity.</param>
/// <param name="Clip">The pixels that may be touched.</param>
/// <param name="Image">The pixels of a sprite.</param>
/// <param name="IsPixelForPixel">True if the image lies exactly on the screen's grid.</param>
internal readonly record struct Stroke(
    Node Node, Box Area, Matrix3x2 Matrix, SKColor Color, Box Clip, SKImage? Image = null, bool IsPixelForPixel = false)
{
    /// <summary>The pixels that the stroke can change.</summary>
    public Box Reach { get; } = Area.Transform(Matrix).Intersect(Clip);

    public bool IsVisible => Color.Alpha > 0 && Reach.Size is { X: > 0, Y: > 0 };

    /// <summary>True if the stroke's node is still, and it leaves the same pixels in every frame.</summary>
    public bool IsStill { get; init; }

    /// <summary>A stroke over a node's whole rectangle.</summary>
    public static Stroke Over(in Placement placement, SKColor color)
    {
        var bounds = placement.Node.Bounds;
        var fromTopLeft = new Matrix3x2(1, 0, 0, -1, bounds.Min.X, bounds.Max.Y) * placement.Matrix;
        var faded = color.WithAlpha((byte)MathF.Round(color.Alpha * placement.Alpha));
        return new Stroke(placement.Node, bounds with { Min = Vector2.Zero }, fromTopLeft, faded, placement.Clip);
    }
}
