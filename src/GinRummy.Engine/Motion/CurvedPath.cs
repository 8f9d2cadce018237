/*
 * Samples the curve once, in the constructor, into points that carry the length walked so far. At
 * turns a share of the total length into a position by interpolating between two neighbouring
 * samples, so equal shares cover about equal distances however unevenly the given points lie. At
 * least one point is required.
 */
namespace GinRummy.Engine;

/// <summary>A Catmull-Rom curve through some points, walked by distance.</summary>
internal sealed class CurvedPath
{
    /// <summary>Straight pieces between two neighbouring points.</summary>
    private const int Resolution = 10;

    private readonly List<(float Distance, Vector2 Point)> _samples;

    public CurvedPath(Vector2[] points)
    {
        _samples = [(0, points[0])];
        // Repeats an end point where the curve asks for a neighbour beyond it, as Point(-1) does
        // for the first piece.
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];

        for (var i = 0; i < points.Length - 1; i++)
        {
            for (var step = 1; step <= Resolution; step++)
            {
                var next = Interpolate(Point(i - 1), Point(i), Point(i + 1), Point(i + 2), step / (float)Resolution);
                _samples.Add((_samples[^1].Distance + Vector2.Distance(_samples[^1].Point, next), next));
            }
        }
    }

    public Vector2 At(float share)
    {
        var distance = share * _samples[^1].Distance;
        for (var i = 1; i < _samples.Count; i++)
        {
            var (from, to) = (_samples[i - 1], _samples[i]);
            // The strict comparison passes over pieces of zero length, which would divide by zero.
            if (distance < to.Distance)
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }

        return _samples[^1].Point;
    }

    private static Vector2 Interpolate(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + 0.5f * t * (to - before
            + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
