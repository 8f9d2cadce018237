using GinRummy.Table;
using SkiaSharp;

namespace GinRummy.Scenes;

/// <summary>What is printed on the felt around the piles, and the unseen areas that take a dropped card.</summary>
internal static class PileMarkings
{
    private static readonly Plate Outline = new(SKColors.Black.WithAlpha(0x1C), SKColors.Black.WithAlpha(0x0C))
    {
        Radius = Plate.Round,
        Edge = (Palette.GoldLight.WithAlpha(0x70), 2.5f),
    };

    private static readonly Plate Pinstripe = new(SKColors.Transparent)
    {
        Radius = Plate.Round,
        Edge = (Palette.GoldLight.WithAlpha(0x30), 1),
    };

    private static readonly Plate Slot = Outline with { Radius = 16, Edge = (Palette.Cream.WithAlpha(0x40), 2) };

    private static readonly Plate Target = new(Palette.GoldLight.WithAlpha(0x48), Palette.GoldLight.WithAlpha(0x20))
    {
        Radius = 26,
        Edge = (Palette.GoldLight, 3),
    };

    /// <summary>The oval, with a place for each pile.</summary>
    public static Node Oval()
    {
        var center = Vector2.Lerp(TableLayout.Stock, TableLayout.Pile, 0.5f);
        var height = 2 * (center.Y - TableLayout.Prompt.Y) / TableLayout.WidgetZoom;
        return new Image(new DoubleLine(Outline, Pinstripe)) { IsStill = true }.Sized(800, height).InWorld(center, TableLayout.PrintOrder).With(
            new Image(Slot).Sized(148, 204).At((TableLayout.Pile - center) / TableLayout.WidgetZoom).With(
                new Image(Art.Icon("fast-discard")) { Alpha = 0.25f }.Sized(72, 72)));
    }

    /// <summary>Far larger than the pile, but clear of the fan. The pile's place lights up while it is open.</summary>
    public static Collider DropZone()
    {
        var offset = new Vector2(0.5f, 0.7f);
        return new Collider(TableLayers.DropZone).Sized(4, 2.3f).At(TableLayout.Pile + offset).Hidden().With(
            new Image(Target).Sized(172, 228).InWorld(-offset, TableLayout.FeltOrder).FadingIn());
    }

    /// <summary>Both piles and all of the drop zone.</summary>
    public static Collider WarningArea() => new Collider(TableLayers.Warning).Sized(9, 2.3f).At(0.5f, 1.45f);

    /// <summary>Two outlines in one picture, since even an empty middle takes time to draw.</summary>
    private sealed record DoubleLine(Plate Outer, Plate Inner) : Sprite
    {
        private const float Gap = 8;

        public override void Paint(SKCanvas canvas, SKSize box)
        {
            Outer.Paint(canvas, box);
            canvas.Translate(Gap, Gap);
            Inner.Paint(canvas, new SKSize(box.Width - 2 * Gap, box.Height - 2 * Gap));
        }
    }
}
