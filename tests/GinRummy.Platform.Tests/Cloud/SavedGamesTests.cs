/*
 * Checks that games saved to a synced folder survive restarts, conflicting copies, failing disks
 * and damaged contents. The tests go through ISavedGames, look at the files directly where the
 * outcome on disk matters, and let Host.Files fail chosen operations. Signing in comes before any
 * successful open or commit. The difference between Absent and Failed runs through the tests:
 * Absent says there is no usable save, Failed that it could not be found out.
 */
namespace GinRummy.Platform.Tests;

public sealed class SavedGamesTests : PlatformTest
{
    private const string Name = "slot";
    private const string OwnFile = "cloud/player/slot.save";

    /// <summary>
    /// Read from Services on each use, so that after Host.Restart it belongs to the new run.
    /// </summary>
    private ISavedGames Cloud => Services.SavedGames;

    [Fact]
    public async Task A_commit_is_found_by_the_next_run_of_the_same_account_only()
    {
        // Before signing in the answer is Failed, since nothing is known about the account's saves
        // yet.
        Assert.Equal(OpenedGame.Failed, await Open());
        Assert.True(await Cloud.SignInAsync());
        Assert.Equal(OpenedGame.Absent, await Open());
        // A time of more than a day and an accented letter show whether the stored form keeps
        // both.
        Assert.True(await Cloud.CommitAsync(Name, new SavedGame([0, 255], TimeSpan.FromDays(400), "Saved é")));

        await Host.Restart().SavedGames.SignInAsync();
        var game = (await Open()).Game;
        Assert.Equal([0, 255], game?.Data);
        Assert.Equal((TimeSpan.FromDays(400), "Saved é"), (game?.PlayedTime, game?.Description));

        // Another account does not see the slot saved by the first.
        await Host.Restart(new GameSettings { CloudAccount = "ann@home" }).SavedGames.SignInAsync();
        Assert.Equal("ann@home", Cloud.AccountId);
        Assert.Equal(OpenedGame.Absent, await Open());
    }

    [Theory]
    [InlineData(500, 100, 200, "own")]
    [InlineData(100, 500, 200, "first")]
    [InlineData(100, 200, 500, "second")]
    public async Task Conflicting_copies_are_settled_once_and_the_losers_kept(
        int own, int first, int second, string winner)
    {
        // Each commit writes the slot's own file, which is then renamed to look like a copy left
        // by a sync tool. The own copy must therefore come last. The unrelated slot has the
        // longest time and would win if its name were taken for a copy.
        await Commit("first", first, renamedTo: "slot (conflicted copy).save");
        await Commit("second", second, renamedTo: "slot.sync-conflict-20260301.save");
        await Commit("unrelated", 900, renamedTo: "slot_2.save");
        await Commit("own", own);

        Assert.Equal(winner, (await Open()).Game?.Description);

        // This resolver throws, so the call succeeds only if the first open has settled the
        // conflict for good.
        var again = await Cloud.OpenAsync(Name, (_, _) => throw new InvalidOperationException("Still in conflict."));
        Assert.Equal(winner, again.Game?.Description);
        // All four files are still there: the losing copies are kept, not deleted.
        Assert.Equal(4, Directory.GetFiles(Folder.PathOf("cloud/player")).Length);
    }

    [Fact]
    public async Task A_read_only_folder_can_be_read_and_its_own_file_counts_as_the_original()
    {
        await Commit("copy", 100, renamedTo: "slot (copy).save");
        await Commit("own", 100);
        // Set only after both commits, which need to write. From here on the conflict can be
        // resolved but not stored.
        Host.Files.FailsWhen = (operation, _) => operation != FileOperation.Read;

        // The times are equal, and Open then picks its second argument. Getting the copy shows
        // that the slot's own file was passed as the original.
        Assert.Equal("copy", (await Open()).Game?.Description);
        Assert.False(await Commit("new", 200));
    }

    [Theory]
    [InlineData(FileOperation.Write)]
    [InlineData(FileOperation.FlushToDisk)]
    [InlineData(FileOperation.Move)]
    public async Task A_failed_commit_is_logged_and_leaves_the_old_copy_whole(FileOperation failing)
    {
        // Whichever of the three operations fails, the earlier save must still open whole, so a
        // commit may not damage it before the new one is complete.
        await Commit("old", 1);
        Host.Files.Fail(failing);

        Assert.False(await Commit("new", 2));

        Assert.Equal("old", (await Open()).Game?.Description);
        Assert.Contains($"{failing} failed", Host.CrashLog);
    }

    [Fact]
    public async Task A_copy_that_cannot_be_read_is_not_taken_for_absent()
    {
        await Commit("old", 1);
        Host.Files.Fail(FileOperation.Read);
        Assert.Equal(OpenedGame.Failed, await Open());

        Host.Files.Heal();
        // The whole folder is gone, not just the save. That has to be Failed as well, because
        // Absent would claim that the player has no saved game.
        Directory.Delete(Folder.PathOf("cloud"), recursive: true);
        Assert.Equal(OpenedGame.Failed, await Open());
    }

    /// <summary>
    /// Besides broken JSON, the rows hold null data, data that is not Base64 and a time too large
    /// for a TimeSpan.
    /// </summary>
    [Theory]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("""{"data":"AAE""")]
    [InlineData("""{"data":null,"playedTime":"00:00:01","description":""}""")]
    [InlineData("""{"data":"?","playedTime":"00:00:01","description":""}""")]
    [InlineData("""{"data":"AA==","playedTime":"99999999999.00:00:00","description":""}""")]
    public async Task A_damaged_copy_is_set_aside_and_counts_as_absent(string contents)
    {
        Folder.Write(OwnFile, contents);
        await Cloud.SignInAsync();

        Assert.Equal(OpenedGame.Absent, await Open());
        // The damaged contents are kept under a new name, so treating the save as absent does not
        // destroy them.
        Assert.Equal(contents, Folder.Read(OwnFile + ".kept-1"));
    }

    [Fact]
    public async Task Nobody_signs_in_when_the_cloud_is_off_or_missing_or_the_account_is_a_path()
    {
        // The second case names a folder that does not exist. None of the cases may create it.
        GameSettings[] cases =
        [
            new() { Cloud = false },
            new() { CloudDir = Folder.PathOf("cloud") },
            new() { CloudAccount = ".." },
            new() { CloudAccount = "a/../.." },
        ];
        foreach (var settings in cases)
        {
            Host.Restart(settings);

            Assert.False(await Commit("new", 1));
            Assert.Null(Cloud.AccountId);
            Assert.False(Directory.Exists(Folder.PathOf("cloud")));
        }
    }

    [Fact]
    public async Task A_name_cannot_lead_out_of_the_folder()
    {
        // Signing in first makes sure that the failures below come from the name.
        await Cloud.SignInAsync();

        Assert.False(await Cloud.CommitAsync("../slot", new SavedGame([1], TimeSpan.Zero, "")));
        Assert.Equal(OpenedGame.Failed, await Cloud.OpenAsync("../slot", (original, _) => original));
    }

    [Fact]
    public void A_slow_folder_holds_up_no_caller_and_quitting_waits_for_its_commits()
    {
        using var folderAnswers = new ManualResetEventSlim();
        // The first write waits until the test opens the gate and then goes ahead normally. If the
        // gate stays shut for 30 seconds the write fails, so the test cannot hang.
        var slow = new FaultyFileSystem
        {
            FailsWhen = (operation, _) =>
                operation == FileOperation.Write && !folderAnswers.Wait(TimeSpan.FromSeconds(30)),
        };
        // The fixture's own services are closed first, as the new ones work on the same settings.
        Services.Dispose();
        var services = DesktopServices.Create(Services.Settings, Host.Clock, Host.Browser, slow);

        _ = services.SavedGames.SignInAsync();
        _ = services.SavedGames.CommitAsync(Name, new SavedGame([1], TimeSpan.Zero, "earlier"));
        var last = services.SavedGames.CommitAsync(Name, new SavedGame([2], TimeSpan.Zero, "later"));
        // The call has returned although the disk is still blocked.
        Assert.False(last.IsCompleted);

        folderAnswers.Set();
        // Dispose has to finish both commits in order, so the file ends up with the later one.
        services.Dispose();
        Assert.Contains("later", Folder.Read(OwnFile));
    }

    /// <summary>
    /// The longer played time wins, and a tie goes to the second argument.
    /// </summary>
    private Task<OpenedGame> Open() =>
        Cloud.OpenAsync(Name, (original, unmerged) => original.PlayedTime > unmerged.PlayedTime ? original : unmerged);

    /// <summary>
    /// The result of signing in is ignored, so when that fails the commit itself has to return
    /// false. The rename works on the disk directly and needs a commit that succeeded.
    /// </summary>
    private async Task<bool> Commit(string description, int seconds, string? renamedTo = null)
    {
        await Cloud.SignInAsync();
        var done = await Cloud.CommitAsync(Name, new SavedGame([1], TimeSpan.FromSeconds(seconds), description));
        if (renamedTo is not null)
            File.Move(Folder.PathOf(OwnFile), Folder.PathOf($"cloud/player/{renamedTo}"));
        return done;
    }
}
