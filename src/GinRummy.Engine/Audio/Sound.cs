namespace GinRummy.Engine;

/// <summary>A clip of mono samples from -1 to 1, made when it is first needed.</summary>
public sealed class Sound(string name, Func<float[]> make)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(make);

    public string Name => name;

    public ReadOnlySpan<float> Samples => _samples.Value;
}
