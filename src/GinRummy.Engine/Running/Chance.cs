namespace GinRummy.Engine;

/// <summary>The running game's random numbers; one seed replays them all.</summary>
public static class Chance
{
    private const int FloatSteps = 1 << 24;

    public static Random Source => Stage.Current.Host.Random;

    /// <summary>A whole number from [min, max); <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    /// <summary>A real number from [min, max], both ends included.</summary>
    public static float Range(float min, float max) =>
        float.Lerp(min, max, Source.Next(FloatSteps + 1) / (float)FloatSteps);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
