using GinRummy.Table;
using SkiaSharp;

namespace GinRummy.Scenes;

/// <summary>The picture of the stock: a pile of card backs with their number on top, which is a button.</summary>
internal sealed class StockView : Button
{
    private const int Depth = 4;
    private const float HoverTime = 0.08f;

    private static readonly Vector2 Stagger = new(-0.035f, -0.035f);
    private static readonly Vector2 HoverLift = new(0.04f, 0.08f);
    private static readonly Plate Light = new(CardFace.TakeLight) { Radius = 16, Shadow = (CardFace.TakeLight, 6, 0) };

    public StockView()
    {
        (Name, Interactable, SortingOrder) = ("Draw", false, -1);
        Backs = [.. Enumerable.Range(0, Depth).Select(i => CardSized(new Image()).At(Stagger * (Depth - 1 - i)))];
        var ring = new Plate(SKColors.Transparent) { Radius = Plate.Round, Edge = (Palette.GoldLight, 2) };
        Disc.Sized(62, 62).Zoomed(TableLayout.WidgetZoom).With(new Image(ring).Stretched(), Count.Stretched());
        TopCard.Add(Disc);
        CardSized(this).With([Glow.At(Stagger * (Depth - 1) / 2), .. Backs]);
        StateChanged += Respond;
    }

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<Image> Backs { get; }

    public Image TopCard => Backs[^1];

    public Image Disc { get; } = new(new Plate(SKColors.White) { Radius = Plate.Round });

    public Text Count { get; } = new(TextStyles.Strong.OfSize(30));

    public Image Glow { get; } = new Image(Light).Sized(150, 206).Zoomed(TableLayout.WidgetZoom).Hidden();

    private static T CardSized<T>(T node) where T : Node => node.Sized(CardFace.Width, CardFace.Height);

    private void Respond(ButtonState state)
    {
        TopCard.MoveTo(state == ButtonState.Hovered ? HoverLift : Vector2.Zero, HoverTime);

        // The card comes with the press, so that trying to drag it off the stock draws it too.
        if (state == ButtonState.Pressed)
            Click();
    }
}
