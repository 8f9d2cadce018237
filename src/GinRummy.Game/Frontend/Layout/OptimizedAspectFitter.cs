namespace GinRummy.Layout;

/// <summary>Makes its node the largest rectangle of a fixed shape within a share of its parent.</summary>
public sealed class OptimizedAspectFitter : ScreenFitter
{
    public float AspectRatio { get; set => Set(out field, value); } = 1;

    public float HorizontalCoverage { get; set => Set(out field, value); } = 1;

    public float VerticalCoverage { get; set => Set(out field, value); } = 1;

    public float MaxWidth { get; set => Set(out field, value); } = 1024;

    protected override void OnShown() => Fit();

    protected override void Fit()
    {
        if (!IsActive)
            return;

        var parent = Node.Parent?.Extent ?? Vector2.Zero;
        var width = MathF.Min(parent.X * HorizontalCoverage, parent.Y * VerticalCoverage * AspectRatio);
        var size = new Vector2(width, width / AspectRatio) - parent * (Node.AnchorMax - Node.AnchorMin);
        Node.Size = size.X > MaxWidth ? size * (MaxWidth / size.X) : size;
    }

    private void Set(out float setting, float value)
    {
        setting = value;
        Fit();
    }
}
