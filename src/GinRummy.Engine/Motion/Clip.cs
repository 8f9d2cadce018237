/*
 * Collects tracks, each a setter with its keys, and timed events through calls that return the
 * same clip, so that they chain. Pose applies the tracks in the order added, so where two set the
 * same property the later one wins. It makes no event calls; those are left to the reader of
 * Events. Key times are neither sorted nor checked: Sample needs at least one key, with times that
 * do not fall.
 */
namespace GinRummy.Engine;

/// <summary>A named keyframe animation over any nodes, with events, for an <see cref="Animator"/> to play.</summary>
/// <example><c>new Clip("Exit", 0.3f).Scale(panel, (0, 1), (0.3f, 0, Ease.InBack)).AtEnd(panel.Hide)</c></example>
public sealed class Clip(string name, float duration)
{
    private readonly List<(Action<float> Apply, Keyframe[] Keys)> _tracks = [];
    private readonly List<(float Time, Action Call)> _events = [];

    public string Name => name;

    public float Duration => duration;

    public bool Loops { get; init; }

    /// <summary>The events, earliest first.</summary>
    internal IReadOnlyList<(float Time, Action Call)> Events => _events;

    /// <summary>Animates any number. Before the first key and after the last, that key's value holds.</summary>
    public Clip Track(Action<float> apply, params Keyframe[] keys)
    {
        _tracks.Add((apply, keys));
        return this;
    }

    public Clip X(Node node, params Keyframe[] keys) => Track(x => node.Position = node.Position with { X = x }, keys);

    public Clip Y(Node node, params Keyframe[] keys) => Track(y => node.Position = node.Position with { Y = y }, keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(scale => node.Scaled(scale), keys);

    public Clip Rotation(Node node, params Keyframe[] keys) => Track(degrees => node.Rotation = degrees, keys);

    public Clip Alpha(Node node, params Keyframe[] keys) => Track(alpha => node.Alpha = alpha, keys);

    public Clip At(float time, Action call)
    {
        // Inserting behind the last event that is not later keeps the list sorted and equal times
        // in the order added: after events at 0, 0.2 and 0.2, another at 0.2 goes to index 3.
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return this;
    }

    public Clip AtEnd(Action call) => At(duration, call);

    internal void Pose(float time)
    {
        foreach (var (apply, keys) in _tracks)
            apply(Sample(keys, time));
    }

    private static float Sample(Keyframe[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;

            // Here from.Time <= time < to.Time, so the divisor is above zero; of two keys at one
            // time, the later takes over as a jump.
            var share = (to.Easing ?? Ease.InOutSine)((time - from.Time) / (to.Time - from.Time));
            return from.Value + (to.Value - from.Value) * share;
        }

        return keys[^1].Value;
    }
}
