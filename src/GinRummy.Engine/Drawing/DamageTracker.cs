namespace GinRummy.Engine;

/// <summary>Finds the part of the screen in which a frame differs from the one before it.</summary>
internal sealed class DamageTracker
{
    private readonly Dictionary<Node, (int Index, Stroke Stroke)> _previous = [];

    /// <returns>A box around every change, or null if there is none.</returns>
    public Box? Compare(ReadOnlySpan<Stroke> strokes)
    {
        Box? damage = null;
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

            damage = stroke.Reach.Union(damage);
            if (wasThere)
                damage = before.Stroke.Reach.Union(damage);
        }

        foreach (var vanished in _previous.Values)
            damage = vanished.Stroke.Reach.Union(damage);

        _previous.Clear();
        for (var i = 0; i < strokes.Length; i++)
            _previous[strokes[i].Node] = (i, strokes[i]);
        return damage;
    }
}
