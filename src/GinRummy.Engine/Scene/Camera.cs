namespace GinRummy.Engine;

/// <summary>The layer of a world: an orthographic view of its children.</summary>
public sealed class Camera : Layer
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set => Change(ref field, value); } = 4.5f;

    /// <summary>The point of the world in the middle of the view.</summary>
    public Vector2 Center { get; set => Change(ref field, value); }

    /// <summary>The part of the screen that the view is fitted to, in shares from the lower left.</summary>
    public Box Viewport { get; set => Change(ref field, value); } = new(Vector2.Zero, Vector2.One);

    public override float PixelsPerUnit => OnScreen.Size.Y * Stage.Current.Screen.Size.Y / (2 * OrthographicSize);

    internal override Matrix3x2 Projection =>
        Project(Center, new Vector2(OnScreen.Center.X, 1 - OnScreen.Center.Y) * Stage.Current.Screen.Size);

    private Box OnScreen => Viewport.Intersect(new Box(Vector2.Zero, Vector2.One));
}
