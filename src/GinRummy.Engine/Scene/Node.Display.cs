namespace GinRummy.Engine;

// How a node takes part in the picture and in finding what lies under the pointer.
public partial class Node
{
    /// <summary>Opacity from 0 to 1, multiplied into that of the children.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Higher is drawn later, equals in tree order; without one a node takes its parent's.</summary>
    public int? SortingOrder { get; set => Change(ref field, value); }

    /// <summary>
    /// Marks a node that, with its children, seldom changes, such as a table's felt and what is printed on it. Where
    /// nothing else is drawn beneath them, still nodes are painted once into a picture that lies behind the rest.
    /// </summary>
    public bool IsStill { get; set => Change(ref field, value); }

    /// <summary>Cuts the children off at this node's rectangle, which must stand upright.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>Keeps the pointer from everything beneath this node's rectangle, colliders included.</summary>
    public bool BlocksInput { get; set => Change(ref field, value); }

    /// <summary>
    /// Marks what comes over the game unasked, such as an advert. However it goes, by the player's press or by itself,
    /// a press that follows at once from a pointer still resting where it was is taken as aimed at it, and dropped.
    /// </summary>
    public bool Interrupts { get; init; }

    /// <summary>The pointer's shape over a node that blocks input, or over a collider.</summary>
    public virtual CursorShape Cursor { get; set; }

    /// <summary>True while the node is visible and nothing that blocks input is drawn over its middle.</summary>
    public bool IsReachable => IsVisible && !Stage.Current.Display.IsCovered(this);

    /// <summary>Whether a point in the node's own space lies on it.</summary>
    protected internal virtual bool Contains(Vector2 point) => Bounds.Contains(point);

    /// <summary>True if the node fills its rectangle opaquely, so that what it covers can be skipped.</summary>
    internal virtual bool IsOpaque => false;
}
