using System.Collections;

namespace GinRummy.Engine;

/// <summary>Lines up its shown children by their sizes and takes the size of the result.</summary>
/// <remarks>A child that is stretched or anchored off the middle is a decoration: it stays where it was put.</remarks>
public abstract class Stack : Image, IEnumerable<Node>
{
    private readonly Vector2 _direction;
    private readonly float _gap;

    private protected Stack(Vector2 direction, float gap) => (_direction, _gap) = (direction, gap);

    /// <summary>The space around the children, at each side and at the top and bottom.</summary>
    public Vector2 Padding
    {
        get;
        set
        {
            field = value;
            OnChildrenChanged();
        }
    }

    public IEnumerator<Node> GetEnumerator() => Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnChildrenChanged()
    {
        var axis = Vector2.Abs(_direction);
        var items = Children.Where(IsInLine).ToArray();
        var length = items.Sum(item => Vector2.Dot(SizeOf(item), axis)) + _gap * Math.Max(0, items.Length - 1);
        var thickness = items.Aggregate(Vector2.Zero, (most, item) => Vector2.Max(most, SizeOf(item)));

        var along = -length / 2;
        foreach (var item in items)
        {
            var size = SizeOf(item);
            var itemLength = Vector2.Dot(size, axis);
            item.Position = _direction * (along + itemLength / 2) + size * (item.Pivot - Anchor.Center);
            along += itemLength + _gap;
        }

        Size = axis * length + (Vector2.One - axis) * thickness + 2 * Padding;
    }

    private static bool IsInLine(Node child) =>
        child.Shown && child.AnchorMin == Anchor.Center && child.AnchorMax == Anchor.Center;

    private static Vector2 SizeOf(Node child) => child.Size * child.Zoom;
}

/// <summary>A stack from left to right.</summary>
public sealed class Row(float gap = 20) : Stack(Vector2.UnitX, gap);

/// <summary>A stack from top to bottom.</summary>
public sealed class Column(float gap = 20) : Stack(-Vector2.UnitY, gap);
