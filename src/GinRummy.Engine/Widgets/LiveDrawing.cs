namespace GinRummy.Engine;

/// <summary>A node painted afresh in every frame that is drawn, for what changes too often to be a sprite.</summary>
/// <remarks>Hand one of each kind that draws shapes of its own to <see cref="DisplayList.Rehearse"/>, or the first
/// frame that shows one may wait for the graphics driver to prepare for it.</remarks>
public abstract class LiveDrawing : Node
{
    internal void PaintGuarded(SKCanvas canvas, SKSize box) =>
        Stage.Guard((Node: this, Canvas: canvas, Box: box), static job => job.Node.Paint(job.Canvas, job.Box));

    /// <summary>Paints within a box at the origin, y downwards. Call <see cref="Node.Invalidate"/> on a change.</summary>
    protected abstract void Paint(SKCanvas canvas, SKSize box);
}
