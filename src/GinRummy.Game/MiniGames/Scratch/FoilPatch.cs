namespace GinRummy.MiniGames;

/// <summary>A rectangle of the foil that knows how much of it the strokes have worn away.</summary>
/// <remarks>
/// It follows the same round-ended lines that wear the picture of the foil, on a grid of points a few units apart,
/// much finer than a stroke is wide; so what it counts as bare is what the player sees bare.
/// </remarks>
internal sealed class FoilPatch
{
    private const float SampleSpacing = 6;

    private readonly List<Vector2> _covered = [];
    private readonly int _sampleCount;

    public FoilPatch(Box box)
    {
        Box = box;
        var (columns, rows) = (Samples(box.Size.X), Samples(box.Size.Y));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                _covered.Add(box.At((new Vector2(column, row) + new Vector2(0.5f)) / new Vector2(columns, rows)));
        }

        _sampleCount = _covered.Count;
    }

    public Box Box { get; }

    /// <summary>The share of the patch that no longer has foil on it, from 0 to 1.</summary>
    public float Bare => 1 - _covered.Count / (float)_sampleCount;

    /// <summary>Takes away the foil within <paramref name="radius"/> of a line, as a stroke does.</summary>
    public void Wear(Vector2 from, Vector2 to, float radius)
    {
        var reach = new Box(Vector2.Min(from, to), Vector2.Abs(to - from)).Inflate(radius);
        if (reach.Overlaps(Box))
            _covered.RemoveAll(point => DistanceToLine(point, from, to) < radius);
    }

    private static int Samples(float length) => Math.Max(1, (int)MathF.Round(length / SampleSpacing));

    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        var line = to - from;
        var along = line == Vector2.Zero ? 0 : Vector2.Dot(point - from, line) / line.LengthSquared();
        return Vector2.Distance(point, from + Math.Clamp(along, 0, 1) * line);
    }
}
