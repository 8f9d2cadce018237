/*
 * Composes each sound effect as a chain of Synth calls that lay tones, chimes and noise bursts
 * over one another in a single sample buffer. Make passes that chain to a Sound as a function,
 * along with a name. Indexed lists four of the sounds by position, so reordering it changes which
 * one an index picks.
 */
namespace GinRummy.Scenes;

/// <summary>The game's sounds: short, soft, and made by synthesis.</summary>
public static class Sounds
{
    private const float C5 = 523.25f, E5 = 659.25f, G5 = 783.99f, C6 = 1046.5f, E6 = 1318.5f, B5 = 987.77f;

    /// <summary>
    /// The second, lower burst starts at 0.045 s, while the first still sounds until 0.11 s, so the
    /// two blend.
    /// </summary>
    public static Sound Card { get; } = Make(nameof(Card), 0.14f, synth => synth
        .Noise(0, 0.11f, 1200, 5200, 0.42f)
        .Noise(0.045f, 0.06f, 300, 1600, 0.4f));

    /// <summary>Two raps on the table.</summary>
    public static Sound Knock { get; } = Make(nameof(Knock), 0.36f, synth => synth
        .Tone(0, 0.13f, 210, 0.45f, endPitch: 130).Noise(0, 0.03f, 400, 2200, 0.4f)
        .Tone(0.15f, 0.16f, 190, 0.45f, endPitch: 115).Noise(0.15f, 0.03f, 400, 2200, 0.36f));

    public static Sound RoundEnd { get; } = Make(nameof(RoundEnd), 0.9f, synth => synth
        .Chime(0, 0.5f, G5, 0.18f)
        .Chime(0.14f, 0.75f, C6, 0.18f));

    public static Sound Win { get; } = Make(nameof(Win), 1.6f, synth => synth
        .Chime(0, 0.4f, C5, 0.17f).Chime(0.11f, 0.4f, E5, 0.17f).Chime(0.22f, 0.4f, G5, 0.17f)
        .Chime(0.36f, 1.2f, C6, 0.17f).Chime(0.36f, 1.2f, G5, 0.09f).Chime(0.36f, 1.2f, E5, 0.09f));

    /// <summary>Coins changing hands.</summary>
    public static Sound Purchase { get; } = Make(nameof(Purchase), 0.6f, synth => synth
        .Chime(0, 0.14f, B5, 0.18f)
        .Chime(0.08f, 0.5f, E6, 0.18f)
        .Noise(0, 0.05f, 5000, 9000, 0.16f));

    /// <summary>The clips of a scene's sound controller, in the order of their indices.</summary>
    public static IReadOnlyList<Sound> Indexed { get; } = [Card, Knock, RoundEnd, Win];

    /// <summary>
    /// The duration sizes the buffer, and Lay shortens a note that would run past its end.
    /// </summary>
    internal static Sound Make(string name, float duration, Func<Synth, Synth> compose) =>
        new(name, () => compose(new Synth(duration)).ToSamples());
}
