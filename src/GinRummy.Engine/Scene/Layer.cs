namespace GinRummy.Engine;

/// <summary>A node that puts its children on the screen. Layers are drawn whole, by their sorting order.</summary>
public abstract class Layer : Node
{
    /// <summary>The pixels that one unit of this layer takes up.</summary>
    public abstract float PixelsPerUnit { get; }

    /// <summary>From the layer's units to pixels from the screen's top left.</summary>
    internal abstract Matrix3x2 Projection { get; }

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, Projection);

    private protected Matrix3x2 Project(Vector2 point, Vector2 ontoPixel) =>
        Matrix3x2.CreateTranslation(-point)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(ontoPixel);
}
