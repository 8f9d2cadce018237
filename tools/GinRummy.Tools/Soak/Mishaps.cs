/*
 * Supplies weighted deeds that disturb the machine under the game, which SoakRun mixes with the
 * monkey's and draws from by weight. Network and disk trouble outlast the deed that starts them,
 * and hold until the repair deed ends both. SoakRun also takes from here the time that passes
 * between a quit and the next start.
 */
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>What the machine does to the game: its window, its clock, its network and its disk.</summary>
internal sealed class Mishaps(TestGame game, UnreliableNetwork network, Random random)
{
    private static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (1024, 768), (1680, 720), (1920, 1080), (800, 450), (801, 1000), (2560, 480)];

    private static readonly FileOperation[] Writes = [.. Enum.GetValues<FileOperation>().Except([FileOperation.Read])];

    public IReadOnlyList<Deed> Deeds =>
    [
        new("resize", 1.5, Resize),
        new("background", 1.5, VisitBackground),
        new("clock jump", 1, JumpClock),
        new("network trouble", 0.5, () => network.IsTroubled = true),
        new("disk trouble", 0.3, () => game.Platform.Files.Fail(random.Pick(Writes))),
        new("repair", 1.5, Repair),
        new("picture", 0.2, () => game.Screenshot().Dispose()),
    ];

    /// <summary>
    /// The scale is drawn apart from the fraction, so absences run from seconds (at most 36 with
    /// 0.01) to about 41 days (with 1000).
    /// </summary>
    public TimeSpan DrawAbsence() => TimeSpan.FromHours(random.NextDouble() * random.Pick(0.01, 2, 30, 1000));

    private void Resize()
    {
        var (width, height) = random.Pick(Windows);
        game.Resize(width, height);
    }

    /// <summary>
    /// One jump in three goes backwards.
    /// </summary>
    private void JumpClock() => game.Clock.AdjustTime(game.Clock.GetUtcNow() + DrawAbsence() * random.Pick(1, 1, -1));

    private void VisitBackground()
    {
        game.VisitBackground(DrawAbsence());
        game.Platform.Services.Notifications.Poll();
    }

    private void Repair()
    {
        network.IsTroubled = false;
        game.Platform.Files.Heal();
    }
}
