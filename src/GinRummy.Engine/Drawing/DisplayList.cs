using System.Runtime.InteropServices;

namespace GinRummy.Engine;

/// <summary>The visible nodes from back to front: what is drawn, and what the pointer meets.</summary>
public sealed class DisplayList
{
    private readonly Node _root;
    private readonly List<Placement> _placements = [];
    private long _builtVersion = -1;

    internal DisplayList(Node root) => _root = root;

    /// <summary>Grows with every change to the picture.</summary>
    internal long Version { get; private set; }

    internal ReadOnlySpan<Placement> Placements
    {
        get
        {
            if (_builtVersion != Version)
                Build();
            return CollectionsMarshal.AsSpan(_placements);
        }
    }

    /// <summary>Grows whenever the picture must be put on the screen again, be it the same as before or not.</summary>
    internal long Exposures { get; private set; }

    /// <summary>
    /// Has the frames drawn from now on paint, where no one sees it and beneath each frame, a stroke of every kind and
    /// these live drawings, a few at a time, so that the graphics driver is ready for them all before a screen needs
    /// them. It slows those frames, so it waits for a cover, such as a splash picture, that holds the player's eye.
    /// </summary>
    /// <param name="cover">What is on the screen meanwhile; once it is no longer shown, the rest is left out.</param>
    /// <param name="drawings">Each of the game's live drawings, at the size it is usually drawn.</param>
    public void Rehearse(Node cover, params IReadOnlyList<LiveDrawing> drawings)
    {
        Rehearsal = (cover, drawings);
        MarkChanged();
    }

    /// <summary>What a renderer is to rehearse, until it takes it.</summary>
    internal (Node Cover, IReadOnlyList<LiveDrawing> Drawings)? Rehearsal { get; set; }

    /// <summary>Has the picture drawn and shown again, as when the window was uncovered.</summary>
    public void Invalidate() => (Version, Exposures) = (Version + 1, Exposures + 1);

    /// <summary>Has the picture drawn again; a frame that looks the same as the last one is not shown.</summary>
    internal void MarkChanged() => Version++;

    /// <summary>The topmost node at a pixel that blocks input, or else that the filter accepts.</summary>
    public Node? NodeAt(Vector2 pixel, Func<Node, bool>? filter = null)
    {
        var placements = Placements;
        for (var i = placements.Length - 1; i >= 0; i--)
        {
            var node = placements[i].Node;
            if ((node.BlocksInput || (filter?.Invoke(node) ?? false)) && placements[i].IsUnder(pixel))
                return node;
        }

        return null;
    }

    /// <summary>The greatest opacity among the nodes of a type that are drawn after a visible node.</summary>
    public float OpacityOver<T>(Node node) where T : Node
    {
        var opacity = 0f;
        var placements = Placements;
        for (var i = placements.Length - 1; i >= 0 && placements[i].Node != node; i--)
        {
            if (placements[i].Node is T)
                opacity = MathF.Max(opacity, placements[i].Alpha);
        }

        return opacity;
    }

    /// <summary>Where a node comes among those drawn, counted from the back; -1 if it is not drawn.</summary>
    public int IndexOf(Node node)
    {
        var placements = Placements;
        for (var i = 0; i < placements.Length; i++)
        {
            if (placements[i].Node == node)
                return i;
        }

        return -1;
    }

    internal bool IsCovered(Node node)
    {
        var middle = Vector2.Transform(node.Bounds.Center, node.LocalToScreen);
        var placements = Placements;
        for (var i = placements.Length - 1; i >= 0 && !placements[i].Node.IsWithin(node); i--)
        {
            if (placements[i].Node.BlocksInput && placements[i].IsUnder(middle))
                return true;
        }

        return false;
    }

    private void Build()
    {
        _builtVersion = Version;
        _placements.Clear();
        var screen = new Box(Vector2.Zero, Stage.Current.Screen.Size);
        Visit(_root, new Placement { Node = _root, Alpha = 1, Clip = screen }, isInLayer: false);
        CollectionsMarshal.AsSpan(_placements).Sort();
    }

    private void Visit(Node node, Placement placement, bool isInLayer)
    {
        if (node is Layer layer)
        {
            isInLayer = true;
            (placement.Matrix, placement.RestDensity) = (layer.Projection, layer.PixelsPerUnit);
            placement.Turn = (layer.SortingOrder ?? 0, _placements.Count, 0, 0);
        }
        else if (node.SortingOrder is { } order)
        {
            placement.Turn.Order = order;
        }

        placement.Node = node;
        placement.Alpha *= Math.Clamp(node.Alpha, 0, 1);
        placement.IsStill |= node.IsStill;
        if (isInLayer)
        {
            placement.Matrix = node.LocalToParent * placement.Matrix;
            placement.RestDensity *= node.Zoom;
            placement.Turn.Index = _placements.Count;
            _placements.Add(placement);
            if (node.ClipsChildren)
                placement.Clip = placement.Clip.Intersect(node.Bounds.Transform(placement.Matrix));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsVisible)
                Visit(node.Children[i], placement, isInLayer);
        }
    }
}
