namespace GinRummy.Engine;

/// <summary>The layer of an interface: it fills the screen and is at least 1280 by 720 units at any shape.</summary>
public sealed class Canvas : Layer
{
    public static Vector2 ReferenceSize => new(1280, 720);

    public override float PixelsPerUnit
    {
        get
        {
            var fit = Stage.Current.Screen.Size / ReferenceSize;
            return MathF.Min(fit.X, fit.Y);
        }
    }

    public override Vector2 Extent => Stage.Current.Screen.Size / PixelsPerUnit;

    internal override Matrix3x2 Projection => Project(Vector2.Zero, Stage.Current.Screen.Size / 2);
}
