using GinRummy.Bots;

namespace GinRummy.Tests;

public sealed class RehearsalTests
{
    // On a new thread, any use of a game's chance, log or profile throws; in the program that would be fatal.
    [Fact]
    public Task The_rehearsal_needs_no_running_game() => Task.Factory.StartNew(
        Rehearsal.Run, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
