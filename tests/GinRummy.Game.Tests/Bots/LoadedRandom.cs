namespace GinRummy.Tests;

/// <summary>A generator whose every real draw is the given number.</summary>
internal sealed class LoadedRandom(double draw) : Random(Seed: 0)
{
    public override double NextDouble() => draw;
}
