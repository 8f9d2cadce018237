namespace GinRummy.Engine;

/// <summary>A picture for any size. It is painted once per size, and equal sprites share the result.</summary>
public abstract record Sprite
{
    /// <summary>The size that the picture was made for; zero if it fills whatever box it is given.</summary>
    public virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>True if every pixel of the box is painted opaquely, which makes drawing much cheaper.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>The area that painting touches; a shadow reaches beyond the box.</summary>
    public virtual SKRect Ink(SKSize box) => SKRect.Create(box);

    /// <summary>Paints into a box that starts at the origin, with y pointing down. It runs on any thread.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize box);
}
