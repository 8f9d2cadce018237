namespace GinRummy.Engine;

internal static class MatrixExtensions
{
    /// <summary>The point that the matrix takes to the given one; the origin if the matrix has collapsed.</summary>
    public static Vector2 Undo(this Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
