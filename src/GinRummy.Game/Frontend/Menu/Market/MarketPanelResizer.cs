using GinRummy.Layout;

namespace GinRummy.Frontend;

/// <summary>Stretches the market's panel across a wide screen, and enlarges what it holds on a tall one.</summary>
public sealed class MarketPanelResizer(Node resizePanel) : ScreenFitter
{
    private const float ReferenceRatio = 16f / 9;

    private readonly float _width = resizePanel.Size.X;

    protected override void Fit()
    {
        var growth = ReferenceRatio / Stage.Screen.AspectRatio;
        var isWide = growth < 1;
        (resizePanel.AnchorMin, resizePanel.AnchorMax) =
            isWide ? (Anchor.Left, Anchor.Right) : (Anchor.Center, Anchor.Center);
        resizePanel.Scaled(isWide ? 1 : growth).Sized(isWide ? 0 : _width / growth, resizePanel.Size.Y);
    }
}
