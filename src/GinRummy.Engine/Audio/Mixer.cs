namespace GinRummy.Engine;

/// <summary>Adds up what the audio players are playing, for the host to send to its device.</summary>
public sealed class Mixer
{
    /// <summary>How long a replaced sound takes to fade out: short enough to go unheard, long enough not to click.</summary>
    public const int FadeSamples = Sound.SampleRate * 6 / 1000;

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
            voice.AddTo(buffer);

        _voices.RemoveAll(static voice => voice.IsOver);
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
        // What the player was playing fades out beside the new sound; a sound not yet heard just goes.
        _voices.RemoveAll(voice => voice.Player == player && voice.Position == 0);
        foreach (var voice in _voices)
        {
            if (voice.Player == player)
                voice.FadeOut();
        }

        _voices.Add(new Voice(player, sound));
        Started?.Invoke(sound);
    }

    private sealed class Voice(AudioPlayer player, Sound sound)
    {
        /// <summary>The samples still to fade over, or -1 while the sound plays on in full.</summary>
        private int _fadeLeft = -1;

        /// <summary>The player that this voice still speaks for; none once it is fading out.</summary>
        public AudioPlayer? Player { get; private set; } = player;

        public int Position { get; private set; }

        public bool IsOver => Position >= sound.Samples.Length || _fadeLeft == 0;

        public void FadeOut() => (Player, _fadeLeft) = (null, FadeSamples);

        public void AddTo(Span<float> buffer)
        {
            var samples = sound.Samples[Position..];
            var count = Math.Min(samples.Length, buffer.Length);
            if (_fadeLeft < 0)
            {
                for (var i = 0; i < count; i++)
                    buffer[i] += samples[i];
            }
            else
            {
                count = Math.Min(count, _fadeLeft);
                for (var i = 0; i < count; i++)
                    buffer[i] += samples[i] * (_fadeLeft - i) / (FadeSamples + 1f);
                _fadeLeft -= count;
            }

            Position += count;
        }
    }
}
