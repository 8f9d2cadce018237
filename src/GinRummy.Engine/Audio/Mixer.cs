namespace GinRummy.Engine;

/// <summary>Adds up what the audio players are playing, for the host to send to its device.</summary>
public sealed class Mixer
{
    /// <summary>The level above which the sum is bent softly towards 1, so that it never clips.</summary>
    private const float Knee = 0.8f;

    private readonly List<Voice> _voices = [];

    public event Action<Sound>? Started;

    public bool IsPlaying => _voices.Count > 0;

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        foreach (var voice in _voices)
        {
            var samples = voice.Sound.Samples[voice.Position..];
            var count = Math.Min(samples.Length, buffer.Length);
            for (var i = 0; i < count; i++)
                buffer[i] += samples[i];
            voice.Position += count;
        }

        _voices.RemoveAll(static voice => voice.Position >= voice.Sound.Samples.Length);
        foreach (ref var sample in buffer)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>Drops whatever is playing, as a host with no sound device does in every frame.</summary>
    public void Silence() => _voices.Clear();

    internal void Start(AudioPlayer player, Sound sound)
    {
        _voices.RemoveAll(voice => voice.Player == player);
        _voices.Add(new Voice(player, sound));
        Started?.Invoke(sound);
    }

    private sealed record Voice(AudioPlayer Player, Sound Sound)
    {
        public int Position { get; set; }
    }
}
