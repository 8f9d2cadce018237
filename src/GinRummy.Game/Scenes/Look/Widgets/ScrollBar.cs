namespace GinRummy.Scenes;

/// <summary>Shows how far a vertical list has been scrolled; add it to the list.</summary>
public sealed class ScrollBar : Image
{
    private const float Width = 6;
    private const float Margin = 16;

    public ScrollBar(ScrollView list)
        : base(Plates.Well)
    {
        var thumb = new Image(Plates.Brass).Pinned(Anchor.Top);
        (AnchorMin, AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        this.Sized(Width, -2 * Margin).At(-Margin, 0).With(thumb, new Hooks { EveryFrame = Follow });

        void Follow()
        {
            var scale = Extent.Y / list.Content.Extent.Y;
            thumb.Sized(Width, MathF.Min(Extent.Y, list.Extent.Y * scale)).At(0, -list.Offset * scale);
        }
    }
}
