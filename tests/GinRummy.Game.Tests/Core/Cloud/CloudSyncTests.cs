/*
 * Checks which profile survives when the one on the device meets the one in the cloud at start-up,
 * and what is written back. Tests store bytes for either place, start a game, and then read both
 * the live profile and the cloud copy, because a winner has to end up in both. Further tests make
 * reads, writes or the whole store fail, and make sure that neither the local progress nor an
 * unread cloud copy is lost. The rule for conflicts inside the cloud service is tested directly,
 * without a game.
 */
using GinRummy.CloudSave;
using GinRummy.Core;
using GinRummy.Platform;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class CloudSyncTests
{
    /// <summary>
    /// When both copies have a play time, the longer one wins whatever the number of games, and a
    /// tie keeps the local one. If either time is 0, the number of games decides, so 900 seconds
    /// with 1 game loses to 0 seconds with 3. The last case uses a time above int.MaxValue, which
    /// would turn negative in a signed comparison.
    /// </summary>
    [Theory]
    [InlineData(500, 9, 800, 1, "Cloud")]
    [InlineData(800, 1, 500, 9, "Local")]
    [InlineData(500, 1, 500, 9, "Local")]
    [InlineData(0, 1, 0, 3, "Cloud")]
    [InlineData(0, 3, 0, 1, "Local")]
    [InlineData(900, 1, 0, 3, "Cloud")]
    [InlineData(5, 0, 3_000_000_000, 0, "Cloud")]
    public void The_profile_played_longer_ends_up_in_both_places(
        uint localTime, int localGames, uint cloudTime, int cloudGames, string winner)
    {
        using var game = new GameSetup()
            .Storing(Player("Local", localTime, localGames), Player("Cloud", cloudTime, cloudGames))
            .Start();

        // The stored profiles name no account; the winner takes the id of the signed-in one,
        // "player".
        Assert.Equal((winner, "player"), (game.Profile.PlayerName, game.Profile.userId));
        Assert.Equal(winner, game.CloudCopy().Profile().PlayerName);
    }

    [Fact]
    public void A_winning_copy_is_migrated_and_repaired()
    {
        // Each odd value checks one repair: version 4 becomes 6, consent becomes true and level -3
        // becomes 1. GamePlayed stays 2, which shows that the copy was taken over and not replaced
        // by a fresh profile.
        var copy = new PlayerSaveData { UltimateVersion = 4, GoogleAdConsent = false, Level = -3, GamePlayed = 2 };
        using var game = new GameSetup().Storing(cloud: copy.Bytes()).Start();

        Assert.True(game.Profile is { GamePlayed: 2, UltimateVersion: 6, GoogleAdConsent: true, Level: 1 });
    }

    [Fact]
    public void An_upload_replaces_an_unusable_copy_and_carries_the_play_time_so_far()
    {
        // Three stray bytes cannot be read as a profile, so the local one wins and overwrites them
        // during start-up.
        using var game = new GameSetup().Storing(Player("Local", 100), cloud: [1, 2, 3]).Start();
        Assert.Equal("Local", game.CloudCopy().Profile().PlayerName);

        game.Clock.Advance(TimeSpan.FromSeconds(20));
        UltimateScript.Inst.SaveToCloud();

        // The stored 100 seconds plus the 20 the clock was moved on give 120, both as the copy's
        // own play time and in the profile after a restart.
        Assert.Equal(TimeSpan.FromSeconds(120), game.Step(2).CloudCopy()?.PlayedTime);
        Assert.Equal(120u, game.Restart().Profile.TotalPlayTimeInSecondsForCloudData);
    }

    [Theory]
    [InlineData(true, "Cloud")]
    [InlineData(false, "Player2804")]
    public void Another_account_gets_its_own_copy_or_a_fresh_profile_and_the_old_file_is_kept(bool hasCopy, string name)
    {
        // The local profile has 900 seconds against the cloud's 1 and would win by time, but it
        // belongs to another account, so time is not compared. Its file is kept byte for byte
        // under a new name.
        var local = Player("Local", 900, account: "someone else");
        using var game = new GameSetup().Storing(local, hasCopy ? Player("Cloud", 1) : null).Start();

        Assert.Equal((name, "player"), (game.Profile.PlayerName, game.Profile.userId));
        Assert.Equal(name, game.CloudCopy().Profile().PlayerName);
        Assert.Equal(local, game.Quit().FileBytes("playerInfo.dat.kept-1"));
    }

    [Theory]
    [InlineData("someone else")]
    [InlineData("player")]
    public void After_a_failed_read_both_copies_stay_as_they_are_for_the_whole_run(string account)
    {
        var unreadable = new GameSetup { Prepare = platform => platform.Files.Fail(FileOperation.Read, "user_cloud") };
        using var game = unreadable.Storing(Player("Local", 5, account: account), Player("Cloud", 800)).Start();

        // Healing the files first matters: the upload could now succeed, so an unchanged cloud
        // copy shows that the game holds uploads back for the rest of a run whose first read
        // failed. The cloud's 800 seconds would otherwise have beaten the local 5.
        game.Platform.Files.Heal();
        UltimateScript.Inst.SaveToCloud();
        game.RunToMenu();

        Assert.Equal(("Local", account), (game.Profile.PlayerName, game.Profile.userId));
        Assert.Equal("Cloud", game.CloudCopy().Profile().PlayerName);
    }

    [Theory]
    [InlineData("sound")]
    [InlineData("off")]
    [InlineData("missing")]
    [InlineData("read-only")]
    [InlineData("throwing")]
    public void Whatever_the_cloud_does_start_up_ends_once_and_the_local_profile_is_saved(string cloud)
    {
        using var folder = new TempFolder();
        // Each case fails at another point: no cloud at all, a folder that was never created,
        // writes that fail while reads work, and a store that signs in but throws on use. "sound"
        // falls through to the default setup as the control.
        var setup = cloud switch
        {
            "off" => Saves.WithoutCloud,
            "missing" => new GameSetup { Settings = new GameSettings { CloudDir = folder.PathOf("unplugged") } },
            "read-only" => new GameSetup { Prepare = platform => platform.Files.Fail(FileOperation.Write, "cloud") },
            "throwing" => new GameSetup { Services = services => services with { SavedGames = new ThrowingStore() } },
            _ => new GameSetup(),
        };
        using var game = TestGame.Launch(setup);
        var raised = 0;
        // Subscribing before RunToMenu runs the start-up frames makes sure that the completion is
        // not missed.
        UltimateScript.OnInitialCloudOperationsComplete += () => raised++;

        game.RunToMenu().Profile.CurrentGold = 77;
        UltimateScript.Inst.SaveToCloud();

        Assert.Equal(77, game.Step(5).Restart().Profile.CurrentGold);
        Assert.Equal(1, raised);
    }

    /// <summary>
    /// A tie goes to the unmerged copy; 101 seconds against 100 is enough for the original.
    /// </summary>
    [Theory]
    [InlineData(101, "original")]
    [InlineData(100, "unmerged")]
    public void A_conflict_goes_to_the_original_only_if_it_was_played_longer(int seconds, string winner)
    {
        var original = new SavedGame([], TimeSpan.FromSeconds(seconds), "original");
        var unmerged = new SavedGame([], TimeSpan.FromSeconds(100), "unmerged");

        Assert.Equal(winner, AndroidCloudSave.ResolveConflict(original, unmerged).Description);
    }

    /// <summary>
    /// Leaving out the account gives a profile that is not yet tied to anyone, which start-up
    /// treats as the signed-in player's own.
    /// </summary>
    private static byte[] Player(string name, uint seconds, int games = 0, string? account = null) => new PlayerSaveData
    {
        PlayerName = name,
        TotalPlayTimeInSecondsForCloudData = seconds,
        GamePlayed = games,
        userId = account,
    }.Bytes();

    /// <summary>
    /// Signing in succeeds, so start-up goes on to open the save. The exception then comes straight
    /// from the call and not from a failed task.
    /// </summary>
    private sealed class ThrowingStore : ISavedGames
    {
        public string? AccountId => "player";

        public Task<bool> SignInAsync() => Task.FromResult(true);

        public Task<OpenedGame> OpenAsync(string name, ConflictResolver resolve) => throw new NotSupportedException();

        public Task<bool> CommitAsync(string name, SavedGame game) => throw new NotSupportedException();
    }
}
