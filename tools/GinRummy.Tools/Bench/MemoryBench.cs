using GinRummy.Core;
using GinRummy.Desktop;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Plays 200 rounds in the window, animations and result screens included, and weighs the process.</summary>
internal static class MemoryBench
{
    public static IEnumerable<Figure> Measure(GameWindow window)
    {
        var game = TestGame.AtTable(profile: profile => profile.CurrentGold = 1_000_000);
        using var recorder = new FrameRecorder(window, game) { DrawsEvery = 40 };

        var early = WeighAfter(game, rounds: 20);
        var late = WeighAfter(game, rounds: 180);
        yield return new("Resident memory after round 200", late, "MB", 300);
        yield return new("Its growth since round 20", 100 * (late / early - 1), "%", 10);
    }

    private static double WeighAfter(TestGame game, int rounds)
    {
        for (var round = 0; round < rounds; round++)
            game.PlayRound().PlayOn();
        return Environment.WorkingSet / 1e6;
    }
}
