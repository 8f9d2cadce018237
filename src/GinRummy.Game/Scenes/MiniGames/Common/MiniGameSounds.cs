namespace GinRummy.Scenes;

/// <summary>The sounds that only the mini-games make.</summary>
public static class MiniGameSounds
{
    /// <summary>Strokes of a coin on foil, each a little brighter than the last.</summary>
    public static IReadOnlyList<Sound> Scratches { get; } = [Scratch(1800), Scratch(2400), Scratch(3100)];

    public static Sound PinTick { get; } = Sounds.Make(nameof(PinTick), 0.05f, synth => synth
        .Tone(0, 0.04f, 1500, 0.2f, endPitch: 900)
        .Noise(0, 0.015f, 2500, 8000, 0.3f));

    /// <summary>Two dice that knock together in the air and bounce twice.</summary>
    public static Sound DiceThrow { get; } = Sounds.Make(nameof(DiceThrow), 1.3f, synth => synth
        .Clack(0, 1900, 0.14f).Clack(0.05f, 2300, 0.12f).Clack(0.12f, 2050, 0.1f)
        .Clack(0.55f, 900, 0.3f).Clack(0.62f, 1050, 0.28f)
        .Clack(0.9f, 1000, 0.2f).Clack(1.01f, 1150, 0.18f)
        .Clack(1.1f, 1100, 0.1f).Clack(1.23f, 1250, 0.09f));

    public static Sound DieLanding { get; } =
        Sounds.Make(nameof(DieLanding), 0.08f, synth => synth.Clack(0, 760, 0.2f));

    private static Sound Scratch(float pitch) => Sounds.Make(nameof(Scratch), 0.22f, synth =>
    {
        for (var grain = 0; grain < 8; grain++)
            synth.Noise(grain * 0.02f, 0.08f, pitch, 3 * pitch, 0.2f * MathF.Sin((grain + 1) * MathF.PI / 9));
        return synth;
    });

    private static Synth Clack(this Synth synth, float start, float pitch, float level) =>
        synth.Tone(start, 0.05f, pitch, level, endPitch: pitch * 0.7f).Noise(start, 0.025f, 900, 5000, level);
}
