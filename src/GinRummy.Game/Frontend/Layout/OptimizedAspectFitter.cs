/*
 * Computes the node's size from its parent's extent, on showing, on a resize and whenever a
 * setting changes.
 */
namespace GinRummy.Layout;

/// <summary>Makes its node the largest rectangle of a fixed shape within a share of its parent.</summary>
public sealed class OptimizedAspectFitter : ScreenFitter
{
    public float aspectRatio { get; set => Set(out field, value); } = 1;

    public float horizontalCoverage { get; set => Set(out field, value); } = 1;

    public float verticalCoverage { get; set => Set(out field, value); } = 1;

    public float maxWidth { get; set => Set(out field, value); } = 1024;

    protected override void OnShown() => Fit();

    protected override void Fit()
    {
        // Settings changed while inactive are only stored; OnShown applies them.
        if (!IsActive)
            return;

        var parent = Node.Parent?.Extent ?? Vector2.Zero;
        // The tighter limit wins: in an 800 by 400 parent with full coverage and ratio 1.5, the
        // width is min(800, 600) = 600, and the height 400.
        var width = MathF.Min(parent.X * horizontalCoverage, parent.Y * verticalCoverage * aspectRatio);
        var size = new Vector2(width, width / aspectRatio) - parent * (Node.AnchorMax - Node.AnchorMin);
        Node.Size = size.X > maxWidth ? size * (maxWidth / size.X) : size;
    }

    private void Set(out float setting, float value)
    {
        setting = value;
        Fit();
    }
}
