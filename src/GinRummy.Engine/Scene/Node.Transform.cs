namespace GinRummy.Engine;

// Where a node is. The y axis points up and angles are degrees, counter-clockwise, on a canvas as in the world.
public partial class Node
{
    /// <summary>From the anchor point in the parent's rectangle to this node's pivot.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>The scale to animate: pictures are stretched while it changes and sharpened when it rests.</summary>
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>A fixed change of units, as for a card on a canvas or a button in the world.</summary>
    public float Zoom { get; set => Change(ref field, value); } = 1;

    /// <summary>The rectangle's size; along an axis whose anchors are apart, what is added to their span.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (!Change(ref field, value))
                return;

            OnResized();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The upper right anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of its own rectangle at which the node is placed, turned and scaled.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The size that results from <see cref="Size"/> and the anchors.</summary>
    public virtual Vector2 Extent =>
        AnchorMin == AnchorMax || Parent is null ? Size : Size + Parent.Extent * (AnchorMax - AnchorMin);

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Box Bounds => Box.Around(Extent, Pivot);

    /// <summary>The pivot in the space of the camera or canvas that shows the node.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = PositionAt(value);
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale => Scale * Zoom * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The pivot in pixels from the screen's top left: the way from one camera or canvas to another.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen.Translation;
        set => WorldPosition = WorldToScreen.Undo(value);
    }

    public Matrix3x2 LocalToScreen => LocalToWorld * WorldToScreen;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Zoom);
            if (Rotation != 0)
                matrix *= Turn;
            matrix.Translation = AnchorPoint + Position;
            return matrix;
        }
    }

    private Matrix3x2 Turn => Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

    private Matrix3x2 LocalToWorld =>
        this is Layer || Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    private Matrix3x2 WorldToScreen => Closest<Layer>()?.Projection ?? Matrix3x2.Identity;

    private Vector2 AnchorPoint => Parent?.Bounds.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) ?? Vector2.Zero;

    public Vector2 ScreenToLocal(Vector2 pixel) => LocalToScreen.Undo(pixel);

    /// <summary>The <see cref="Position"/> that puts the pivot on a point of the world.</summary>
    internal Vector2 PositionAt(Vector2 point) =>
        (Parent?.LocalToWorld ?? Matrix3x2.Identity).Undo(point) - AnchorPoint;

    /// <summary><see cref="Size"/> has changed.</summary>
    protected virtual void OnResized() { }
}
