namespace GinRummy.Engine;

/// <summary>
/// The running game's random numbers, in two streams that one seed replays. The game's own decides cards, prizes and
/// opponents. What only looks or sounds draws from <see cref="Looks"/>, at whatever pace and with whatever settings,
/// so that neither changes the game.
/// </summary>
public static class Chance
{
    private const int FloatSteps = 1 << 24;

    /// <summary>Set apart from the game's seed, so that the two streams share no numbers.</summary>
    private const int LooksSalt = 0x4C6F6F6B;

    public static Random Source => Stage.Current.Host.Random;

    /// <summary>The stream for confetti, tilts, takes of a sound and the like.</summary>
    public static Random Looks => Stage.Current.Host.Looks;

    /// <summary>The game's stream and the looks' stream of a seed.</summary>
    public static (Random Game, Random Looks) Streams(int seed) => (new Random(seed), new Random(seed ^ LooksSalt));

    /// <inheritdoc cref="Range(Random, int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <inheritdoc cref="Range(Random, float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    extension(Random random)
    {
        /// <summary>A whole number from [min, max); <paramref name="min"/> when that range is empty.</summary>
        public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

        /// <summary>A real number from [min, max], both ends included.</summary>
        public float Range(float min, float max) =>
            float.Lerp(min, max, random.Next(FloatSteps + 1) / (float)FloatSteps);

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Range(0, items.Count)];
    }
}
