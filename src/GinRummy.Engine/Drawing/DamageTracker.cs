namespace GinRummy.Engine;

/// <summary>Finds the parts of the screen in which a frame differs from the one before it.</summary>
/// <remarks>Changes far apart, such as a button and a card across the table, are kept in boxes of their own, so that
/// the space between them is neither painted nor shown again.</remarks>
internal sealed class DamageTracker
{
    /// <summary>More boxes than this cost more in passes over the strokes than they save in pixels.</summary>
    private const int MostBoxes = 6;

    /// <summary>Square pixels that a box of its own must save before it is worth its pass.</summary>
    private const float LeastSaving = 64 * 64;

    /// <summary>Margin around each change, in pixels, for smoothing that spills past a stroke's edge.</summary>
    private const float Spill = 2;

    private readonly Dictionary<Node, (int Index, Stroke Stroke)> _previous = [];
    private readonly List<Box> _damage = [];

    /// <returns>Boxes within the screen around every change, empty if there is none.</returns>
    public IReadOnlyList<Box> Compare(ReadOnlySpan<Stroke> strokes, Box screen)
    {
        _damage.Clear();
        var topmost = -1;
        foreach (ref readonly var stroke in strokes)
        {
            var wasThere = _previous.Remove(stroke.Node, out var before);

            // A stroke that has not changed may still have risen above another.
            if (wasThere && before.Index > topmost && before.Stroke == stroke && stroke.Node is not LiveDrawing)
            {
                topmost = before.Index;
                continue;
            }

            Add(stroke.Reach, screen);
            if (wasThere)
                Add(before.Stroke.Reach, screen);
        }

        foreach (var vanished in _previous.Values)
            Add(vanished.Stroke.Reach, screen);

        _previous.Clear();
        for (var i = 0; i < strokes.Length; i++)
            _previous[strokes[i].Node] = (i, strokes[i]);
        return _damage;
    }

    private static float AreaOf(Box box) => box.Size.X * box.Size.Y;

    /// <summary>What two boxes painted as one would cost beyond painting them apart.</summary>
    private static float WasteOf(Box one, Box other) =>
        AreaOf(one.Union(other)) - AreaOf(one) - AreaOf(other) + AreaOf(one.Intersect(other));

    private void Add(Box reach, Box screen)
    {
        if (reach.Inflate(Spill).Intersect(screen) is var box && AreaOf(box) > 0)
            Include(box);
    }

    private void Include(Box box)
    {
        // A merged box may now be worth merging with another, so it is added again.
        for (var i = 0; i < _damage.Count; i++)
        {
            if (WasteOf(_damage[i], box) < LeastSaving)
            {
                box = _damage[i].Union(box);
                _damage.RemoveAt(i);
                i = -1;
            }
        }

        _damage.Add(box);
        if (_damage.Count > MostBoxes)
            MergeCheapestPair();
    }

    private void MergeCheapestPair()
    {
        var (cheapest, one, other) = (float.MaxValue, 0, 1);
        for (var i = 0; i < _damage.Count; i++)
        {
            for (var j = i + 1; j < _damage.Count; j++)
            {
                if (WasteOf(_damage[i], _damage[j]) is var waste && waste < cheapest)
                    (cheapest, one, other) = (waste, i, j);
            }
        }

        var merged = _damage[one].Union(_damage[other]);
        _damage.RemoveAt(other);
        _damage.RemoveAt(one);
        Include(merged);
    }
}
