namespace GinRummy.Scenes;

/// <summary>Builds a sound from notes and bursts of noise on a time line, in seconds and hertz.</summary>
public sealed class Synth(float duration)
{
    private const float Attack = 0.004f;
    private const float Release = 0.01f;

    private readonly float[] _samples = new float[(int)(duration * Sound.SampleRate)];

    // The noise has a seed of its own: a sound is the same in every run and costs the game no chance.
    private readonly Random _noise = new(1);

    /// <summary>A tone that dies away, sliding to another pitch if given one.</summary>
    public Synth Tone(float start, float length, float pitch, float level, float? endPitch = null)
    {
        var phase = 0f;
        return Lay(start, length, level, share =>
            MathF.Sin(phase += MathF.Tau * float.Lerp(pitch, endPitch ?? pitch, share) / Sound.SampleRate));
    }

    /// <summary>A tone with the quickly fading overtones of a small bell.</summary>
    public Synth Chime(float start, float length, float pitch, float level) =>
        Tone(start, length, pitch, level)
            .Tone(start, length * 0.6f, pitch * 2, level * 0.3f)
            .Tone(start, length * 0.3f, pitch * 3, level * 0.12f);

    /// <summary>A burst of noise between two pitches that dies away.</summary>
    public Synth Noise(float start, float length, float low, float high, float level)
    {
        static float Smoothing(float pitch) => 1 - MathF.Exp(-MathF.Tau * pitch / Sound.SampleRate);
        var (belowHigh, belowLow) = (0f, 0f);
        return Lay(start, length, level, _ =>
        {
            belowHigh += (_noise.NextSingle() * 2 - 1 - belowHigh) * Smoothing(high);
            belowLow += (belowHigh - belowLow) * Smoothing(low);
            return belowHigh - belowLow;
        });
    }

    public float[] ToSamples() => _samples;

    private Synth Lay(float start, float length, float level, Func<float, float> wave)
    {
        var first = (int)(start * Sound.SampleRate);
        var count = Math.Min((int)(length * Sound.SampleRate), _samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            var share = i / (float)count;
            var (time, left) = (i / (float)Sound.SampleRate, (count - i) / (float)Sound.SampleRate);
            var envelope = MathF.Min(1, time / Attack) * MathF.Min(1, left / Release) * MathF.Exp(-4.5f * share);
            _samples[first + i] += level * envelope * wave(share);
        }

        return this;
    }
}
