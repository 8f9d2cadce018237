namespace GinRummy.Engine;

/// <summary>An upright rectangle, given by its least corner and its size.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => At(Anchor.Center);

    /// <summary>The box of a size that has the given pivot at the origin.</summary>
    public static Box Around(Vector2 size, Vector2 pivot) => new(-size * pivot, size);

    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);

    public bool Overlaps(Box other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    public Box Inflate(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The smallest box around this one and the other, if there is another.</summary>
    public Box Union(Box? other)
    {
        var min = Vector2.Min(Min, other?.Min ?? Min);
        return new Box(min, Vector2.Max(Max, other?.Max ?? Max) - min);
    }

    public Box Intersect(Box other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Box(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest upright box around this one once it is transformed.</summary>
    public Box Transform(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(matrix.X) * Size.X + Vector2.Abs(matrix.Y) * Size.Y;
        return new Box(Vector2.Transform(Center, matrix) - size / 2, size);
    }
}
