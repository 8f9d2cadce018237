using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Waiting as on a slow machine, which also makes the soak several times quicker.</summary>
internal static class Idling
{
    /// <summary>The longest frame that the window ever hands the game.</summary>
    private const double LongestFrame = 0.25;

    public static void Idle(this TestGame game, double seconds)
    {
        for (var left = seconds; left > 0; left -= LongestFrame)
            game.Advance(Math.Min(left, LongestFrame));
    }
}
