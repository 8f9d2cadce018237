namespace GinRummy.Engine;

/// <summary>A value at a moment of a clip, with the curve that leads up to it (by default in-out-sine).</summary>
public readonly record struct Keyframe(float Time, float Value, Easing? Easing = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Easing Easing) key) =>
        new(key.Time, key.Value, key.Easing);
}
