using System.Runtime.InteropServices;

namespace GinRummy.Engine;

/// <summary>Turns the visible nodes into the strokes of a frame, leaving out what could not be seen.</summary>
/// <param name="gpu">Where pictures are kept, if a graphics card draws the screen.</param>
internal sealed class Composer(GRContext? gpu, RasterChooser chooser)
{
    private const float LeastVisibleAlpha = 1f / 512;

    private readonly List<Stroke> _strokes = [];

    /// <summary>True if the first stroke covers the whole screen, which then needs no clearing.</summary>
    public bool HasBackdrop { get; private set; }

    public ReadOnlySpan<Stroke> Compose(ReadOnlySpan<Placement> placements, Box screen)
    {
        var backdrop = FindBackdrop(placements, screen);
        HasBackdrop = backdrop >= 0;
        placements = placements[Math.Max(backdrop, 0)..];

        // Everything is asked for before anything is waited for, so that a new screen is painted on all cores.
        foreach (ref readonly var placement in placements)
            Prepare(placement);

        _strokes.Clear();
        foreach (ref readonly var placement in placements)
        {
            if (placement.Alpha >= LeastVisibleAlpha && StrokeOf(placement) is { IsVisible: true } stroke)
                _strokes.Add(stroke with { IsStill = placement.IsStill && placement.Node is not LiveDrawing });
        }

        return CollectionsMarshal.AsSpan(_strokes);
    }

    /// <summary>The topmost node that hides all beneath it, or -1.</summary>
    private static int FindBackdrop(ReadOnlySpan<Placement> placements, Box screen)
    {
        var inside = screen.Inflate(-0.5f);
        for (var i = placements.Length - 1; i >= 0; i--)
        {
            ref readonly var placement = ref placements[i];
            if (placement is not { Node.IsOpaque: true, Alpha: >= 1, Matrix.M12: 0 })
                continue;

            var covered = placement.Node.Bounds.Transform(placement.Matrix).Intersect(placement.Clip);
            if (covered.Contains(inside.Min) && covered.Contains(inside.Max))
                return i;
        }

        return -1;
    }

    private static bool IsWithin(Box area, Box bounds, in Placement placement) =>
        bounds.Size is { X: > 0, Y: > 0 } && bounds.Transform(placement.Matrix).Overlaps(area);

    /// <summary>Chooses a node's pixels, also if it is just out of view and may soon scroll into it.</summary>
    private void Prepare(in Placement placement)
    {
        if (placement.Node is not SpriteNode { Subject: { } sprite } node)
            return;

        var (bounds, clip) = (node.Bounds, placement.Clip);
        if (IsWithin(new Box(clip.Min - clip.Size / 2, clip.Size * 2), bounds, placement))
            chooser.Choose(ref node.Slot, sprite, bounds.Size, placement);
    }

    private Stroke? StrokeOf(in Placement placement) => placement.Node switch
    {
        Image image => SpriteStroke(image, placement, image.Tint, image.Fill),
        Text text => SpriteStroke(text, placement, SKColors.White, fill: 1),
        Block block => Stroke.Over(placement, block.Color),
        LiveDrawing => Stroke.Over(placement, SKColors.White),
        _ => null,
    };

    private Stroke? SpriteStroke(SpriteNode node, in Placement placement, SKColor tint, float fill)
    {
        if (node.Subject is null || fill <= 0 || !IsWithin(placement.Clip, node.Bounds, placement))
            return null;
        if (node.Slot is not { Raster: { } raster, IsHeldBack: false })
            return null;
        if (raster.Fetch(gpu) is not ({ } image, var offset))
            return null;

        var (whole, pixels) = (Stroke.Over(placement, tint), raster.Key.Pixels);
        var matrix = Matrix3x2.CreateScale(whole.Area.Size / pixels) * whole.Matrix;
        var isAligned = matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 } && pixels == node.Slot.WantedPixels;
        if (isAligned)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));

        var width = fill < 1 ? Math.Clamp(fill * pixels.X - offset.X, 0, image.Width) : image.Width;
        var area = new Box(Vector2.Zero, new Vector2(width, image.Height));
        matrix = Matrix3x2.CreateTranslation(offset) * matrix;
        return new Stroke(node, area, matrix, whole.Color, whole.Clip, image, isAligned);
    }
}
