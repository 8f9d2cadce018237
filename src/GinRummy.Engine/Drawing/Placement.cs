namespace GinRummy.Engine;

/// <summary>A visible node with all that it inherits: where, how opaque and in which turn it is drawn.</summary>
internal record struct Placement : IComparable<Placement>
{
    public required Node Node;

    /// <summary>From the node's own space to pixels.</summary>
    public Matrix3x2 Matrix;

    /// <summary>The pixels per unit that the node would have if nothing were scaled.</summary>
    public float RestDensity;

    public float Alpha;

    /// <summary>True if the node or one that holds it is still.</summary>
    public bool IsStill;

    /// <summary>The pixels that the node may draw on and be touched at.</summary>
    public Box Clip;

    public (int LayerOrder, int Layer, int Order, int Index) Turn;

    public readonly bool IsUnder(Vector2 pixel) =>
        Clip.Contains(pixel) && Matrix3x2.Invert(Matrix, out var inverse)
        && Node.Contains(Vector2.Transform(pixel, inverse));

    public readonly int CompareTo(Placement other) => Turn.CompareTo(other.Turn);
}
