namespace GinRummy.Engine;

/// <summary>A node painted afresh in every frame that is drawn, for what changes too often to be a sprite.</summary>
public abstract class LiveDrawing : Node
{
    internal sealed override void Draw(Renderer renderer, in Placement placement)
    {
        var canvas = renderer.CanvasFor(placement);
        var box = new SKSize(Extent.X, Extent.Y);
        var level = placement.Alpha < 1
            ? canvas.SaveLayer(SKRect.Create(box), renderer.PaintFor(SKColors.White, placement))
            : canvas.Save();
        Stage.Guard((Node: this, Canvas: canvas, Box: box), static job => job.Node.Paint(job.Canvas, job.Box));
        canvas.RestoreToCount(level);
    }

    /// <summary>Paints into a box at the origin, y downwards. Call <see cref="Node.Invalidate"/> on a change.</summary>
    protected abstract void Paint(SKCanvas canvas, SKSize box);
}
