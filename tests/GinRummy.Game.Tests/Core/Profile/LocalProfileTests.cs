/*
 * Plays the whole game through TestGame and checks what becomes of the profile file across starts,
 * saves, failures, crashes and quits. Restart ends one run and loads the file in the next, while
 * Stored decodes the file in mid-run, which is what a crash at that moment would leave. Faults
 * come from the platform's Files, by Fail or by a FailsWhen callback, and HeldWrites uses that
 * same callback to delay background writes. Where a save must fail, the file's bytes are taken
 * beforehand and compared afterwards.
 */
using System.Globalization;
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class LocalProfileTests
{
    [Fact]
    public void A_first_start_makes_a_new_player_who_is_there_again_at_the_next()
    {
        using var game = (Saves.WithoutCloud with { Language = "tr" }).Start();
        Assert.Equal(("Player2804", 950, 1), (game.Profile.PlayerName, game.Profile.CurrentGold, game.Profile.Level));
        Assert.Equal(LocalizationManager.LocalizationLanguage.tr_TR, LocalizationManager.CurrentLanguage);
        // A new player is put in this test group; a player imported from the previous edition is
        // not.
        Assert.True(game.Profile.IsGameEndAnimTester);
        Assert.Empty(game.LoggedExceptions);

        game.Profile.CurrentGold = 12_345;
        var before = Profiles.Describe(game.Profile);

        // No save is asked for here: Restart itself has to write the changed gold before the next
        // run loads it.
        Assert.Equal(before, Profiles.Describe(game.Restart().Profile));
    }

    [Fact]
    public void An_older_file_is_migrated_and_repaired()
    {
        // Version 1 still has the step due that turns FastDiscard on, and avatar 99 is out of
        // range and falls back to 0. Level 9 is sound and must survive both.
        var older = new PlayerSaveData { UltimateVersion = 1, FastDiscard = false, AvatarIndex = 99, Level = 9 };
        using var game = Saves.WithoutCloud.Storing(older.Bytes()).Start();

        Assert.True(game.Profile is { UltimateVersion: 6, FastDiscard: true, AvatarIndex: 0, Level: 9 });
    }

    [Theory]
    [InlineData(FileOperation.Write)]
    [InlineData(FileOperation.FlushToDisk)]
    [InlineData(FileOperation.Move)]
    public void A_failed_save_is_logged_and_leaves_the_old_profile_whole(FileOperation failing)
    {
        using var game = Saves.WithoutCloud.Storing(new PlayerSaveData { CurrentGold = 111 }.Bytes()).Start();
        game.Profile.CurrentGold = 222;
        // The new bytes reach the profile's own name only with the move, so a fault at any of the
        // three operations must leave the 111 in place.
        game.Platform.Files.Fail(failing, Saves.LocalFile);

        game.Restart();

        Assert.Equal(111, game.Profile.CurrentGold);
        Assert.IsType<IOException>(Assert.Single(game.LoggedExceptions));
    }

    [Theory]
    [InlineData(FileOperation.Write)]
    [InlineData(FileOperation.Move)]
    public void A_failed_save_is_told_once_in_the_player_s_language(FileOperation failing)
    {
        const string Notice = "Save_Failed_Title";
        // The visit to the background makes a first, successful save, which gives a file to
        // compare with and shows that success brings no notice.
        using var game = TestGame.AtMenu(setup: Saves.WithoutCloud with { Language = "de" }).VisitBackground();
        var saved = game.FileBytes();
        Assert.False(game.Run(0.5).Shows(Notice));

        game.Platform.Files.Fail(failing, Saves.LocalFile);
        game.Profile.CurrentGold = 222;
        Assert.Contains("NICHT GESPEICHERT", game.VisitBackground().Run(0.5).Texts);

        // The fault is still in place during this second visit. Had that save gone through, the
        // file would hold 222 and the comparison below would fail, so the missing notice is not
        // due to a success.
        Assert.False(game.Click("okay").Run(0.5).VisitBackground().Run(0.5).Shows(Notice));
        Assert.Equal(saved, game.FileBytes());
    }

    [Fact]
    public void A_save_that_fails_at_quit_is_told_by_the_host_since_the_window_is_closing()
    {
        using var game = TestGame.AtMenu(setup: Saves.WithoutCloud with { Language = "de" });
        var saved = game.FileBytes();
        game.Platform.Files.Fail(FileOperation.Write, Saves.LocalFile);

        // The failure has to arrive as an alert of the platform, because no further frame of the
        // game can show a notice.
        var (title, message) = Assert.Single(game.Quit().Alerts);
        Assert.Equal("Nicht gespeichert", title);
        Assert.StartsWith("Dein Fortschritt konnte nicht gespeichert werden.", message, StringComparison.Ordinal);
        Assert.Equal(saved, game.FileBytes());
    }

    /// <param name="isLastRound">The round wins the game, and its pot.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_after_a_round_loses_none_of_it(bool isLastRound)
    {
        // With 16 points already on the first score, this round takes the game and its pot of 100.
        // From 0 points the same round leaves the game open.
        using var game = TestGame.AtTable(
            TestDecks.InstantEndDeck,
            match: match => match.TotalGameScores[0] = isLastRound ? 16 : 0);
        var gold = game.Profile.CurrentGold;
        var pot = isLastRound ? 100 : 0;

        // A pot is on the disk while its round is still being counted in.
        game.EndByPlayer().Step();
        // One step after the end of the round the pot must already be in the file, well before the
        // result is on screen.
        if (isLastRound)
            Assert.Equal(gold + pot, Stored(game).CurrentGold);

        game.RunToResult();
        // The winning streak is 1 in both cases, while GamePlayed rises only when the round ends
        // the game.
        Assert.Equal((gold + pot, 1, isLastRound ? 1 : 0), (Stored(game).CurrentGold, Stored(game).BackToBackWins,
            Stored(game).GamePlayed));
        Assert.Empty(game.LoggedExceptions);
    }

    /// <param name="byNewGame">The bet is paid by New game on the result, not by Play at the menu.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_in_the_first_round_of_a_game_keeps_its_bet_taken(bool byNewGame)
    {
        using var game = byNewGame
            ? TestGame.AtTable().OpenResult([100, 0]).SkipAdvert().Click("New_Game")
            : TestGame.AtMenu(profile => (profile.Level, profile.CurrentGold) = (1, 950)).Click("Play");
        game.Step();

        Assert.Equal(SceneName.Game_Scene, game.Scene);
        // From the menu the bet is 10, so 950 becomes 940.
        Assert.Equal(byNewGame ? 850 : 940, game.Profile.CurrentGold);
        // Memory and file must agree after a single step, or a crash would give the bet back.
        Assert.Equal(game.Profile.CurrentGold, Stored(game).CurrentGold);
    }

    [Fact]
    public void A_save_at_quit_waits_for_one_still_being_written_and_lands_after_it()
    {
        using var game = TestGame.AtMenu(setup: Saves.WithoutCloud);
        // Created after the game has reached the menu, so that the writes of the start are not
        // held. It takes over the FailsWhen callback.
        using var writes = new HeldWrites(game);

        game.Profile.CurrentGold = 111;
        writes.SaveInBackground();
        game.Profile.CurrentGold = 222;
        // The release has to be scheduled before Quit, because Quit blocks this thread until the
        // held write is done and nothing after it could open the gate.
        writes.ReleaseAfter(TimeSpan.FromSeconds(0.2));

        game.Quit();
        writes.AwaitEnd();
        // If the save at quit did not wait, the older write would move its 111 into place last and
        // win.
        Assert.Equal(222, Stored(game).CurrentGold);
    }

    [Fact]
    public void Saves_in_the_background_land_in_the_order_they_were_made()
    {
        using var game = TestGame.AtMenu(setup: Saves.WithoutCloud);
        using var writes = new HeldWrites(game);

        game.Profile.CurrentGold = 111;
        writes.SaveInBackground();
        game.Profile.CurrentGold = 222;
        // When the writes are in order, the timer lets the first one go. Should the second begin
        // too early, it opens the gate itself, so the test ends with a clear failure.
        writes.ReleaseAfter(TimeSpan.FromSeconds(0.5), orOnTheNextWrite: true);
        writes.SaveInBackground();

        writes.AwaitEnd();
        // Checked before the gold, since two writes running at once could still happen to land in
        // the right order.
        Assert.False(writes.WasOvertaken, "The second write began while the first was still going on.");
        Assert.Equal(222, Stored(game).CurrentGold);
    }

    [Fact]
    public void A_save_in_the_background_that_fails_in_any_way_is_told_once_and_stops_no_later_save()
    {
        using var game = TestGame.AtMenu(setup: Saves.WithoutCloud);
        var saved = game.FileBytes();
        // Counted with Interlocked because the callback runs on the thread that writes.
        var failures = 0;
        // Only the first write of the profile throws, and with something other than an
        // IOException, so handling I/O errors alone would not be enough. Later writes pass because
        // the count has moved beyond 1.
        game.Platform.Files.FailsWhen = (operation, path) =>
            operation == FileOperation.Write && path.Contains(Saves.LocalFile, StringComparison.Ordinal)
            && Interlocked.Increment(ref failures) == 1
                ? throw new InvalidOperationException("The file system lost its way.")
                : false;

        game.Profile.CurrentGold = 111;
        UltimateScript.Inst.SaveInBackground();
        game.Step().Run(0.5);
        Assert.IsType<InvalidOperationException>(Assert.Single(game.LoggedExceptions));
        Assert.True(game.Shows(SaveFailureNotice.Title));
        Assert.Equal(saved, game.FileBytes());
        // A failed write must also remove its temporary file.
        Assert.DoesNotContain(game.Platform.Folder.List(), name => name.EndsWith(".tmp", StringComparison.Ordinal));

        game.Profile.CurrentGold = 222;
        // The failed background save must neither block nor poison the queue: the save at quit
        // goes through and logs nothing more.
        Assert.Equal(222, Stored(game.Quit()).CurrentGold);
        Assert.Single(game.LoggedExceptions);
    }

    [Fact]
    public void A_save_after_a_round_that_fails_is_told_and_leaves_the_old_profile_whole()
    {
        using var game = TestGame.AtTable(TestDecks.InstantEndDeck);
        var saved = game.FileBytes();
        game.Platform.Files.Fail(FileOperation.Move, Saves.LocalFile);

        game.EndByPlayer().RunToResult();

        Assert.IsType<IOException>(Assert.Single(game.LoggedExceptions));
        Assert.True(game.Shows(SaveFailureNotice.Title));
        Assert.Equal(saved, game.FileBytes());
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_the_cloud_brings_the_player_back()
    {
        // The first 500 bytes of a veteran's file break off in the middle of the data, while the
        // cloud holds the whole of it.
        var damaged = Profiles.Veteran().Bytes()[..500];
        using var game = new GameSetup().Storing(damaged, cloud: Profiles.Veteran().Bytes()).Start();

        game.RunToMenu().Quit();

        Assert.Equal(25, game.Profile.Level);
        // Quit saves the recovered profile under the usual name, so the damaged bytes survive only
        // because they were moved aside first.
        Assert.Equal(damaged, game.FileBytes("playerInfo.dat.kept-1"));
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_is_not_saved_over_until_it_can()
    {
        // The stored bytes are sound. They are unreadable only because every operation on a path
        // with this ending fails, whatever its kind.
        var stored = Profiles.Veteran().Bytes();
        var locked = Saves.WithoutCloud with
        {
            Prepare = platform => platform.Files.FailsWhen =
                (_, path) => path.EndsWith(Saves.LocalFile, StringComparison.Ordinal),
        };
        using var game = locked.Storing(stored).Start();

        // This visit would normally save, but the file has not been set aside yet, so writing
        // would destroy the only copy.
        Assert.Equal(stored, game.VisitBackground().FileBytes());

        game.Platform.Files.Heal();
        // With the fault gone, the next save first moves the old bytes aside and then writes the
        // current profile under the usual name.
        Assert.Equal(stored, game.VisitBackground().FileBytes("playerInfo.dat.kept-1"));
        Assert.NotNull(game.FileBytes());
    }

    /// <summary>
    /// Reads the file as it is now, without ending the game. IsType also fails the test when the
    /// result is null.
    /// </summary>
    private static PlayerSaveData Stored(TestGame game) =>
        Assert.IsType<PlayerSaveData>(DataConverter.ByteArrayToObject<PlayerSaveData>(game.FileBytes()));

    [Fact]
    public void No_cut_or_flipped_bit_stops_the_start_or_yields_a_profile_that_cannot_be_saved()
    {
        var sound = Profiles.Veteran().Bytes();
        // An empty file, one of zeros at full length, and an intact 17-byte stream header followed
        // by bytes of 255.
        List<byte[]> damages = [[], new byte[sound.Length], [.. sound[..17], .. Enumerable.Repeat<byte>(255, 64)]];
        // Steps of 23 move the flipped bit down by one each time: place 1 flips bit 1, place 24
        // bit 0, place 47 bit 7. All eight bits get their turn, and each place also gives a file
        // cut off there.
        for (var place = 1; place < sound.Length; place += 23)
        {
            byte[] flipped = [.. sound];
            flipped[place] ^= (byte)(1 << (place % 8));
            damages.AddRange(flipped, sound[..place]);
        }

        foreach (var damaged in damages)
        {
            // The cloud copy has the same damage, so neither source can make up for the other.
            using var game = new GameSetup().Storing(damaged, cloud: damaged).Start();
            Assert.False(game.Profile.SendNewUserEvent, "The start-up event, which clears this flag, did not come.");

            var level = game.Profile.Level;
            // The first start may log the damage. From here on the profile in use must save and
            // load without any error, whether it was readable or new.
            game.LoggedExceptions.Clear();
            Assert.Equal(level, game.Restart().Profile.Level);
            Assert.Empty(game.LoggedExceptions);
        }
    }

    [Fact]
    public void Only_time_in_the_foreground_is_play_time_and_none_counts_twice()
    {
        using var game = TestGame.Launch(Saves.WithoutCloud);
        // Three spells of 10 seconds in the foreground, each followed by an hour away, come to 30
        // seconds.
        for (var spell = 0; spell < 3; spell++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(10));
            game.VisitBackground(away: TimeSpan.FromHours(1));
        }

        // The game is then ended from the background, so the last 8 hours must not be added by the
        // save at quit.
        game.Stage.EnterBackground();
        game.Clock.Advance(TimeSpan.FromHours(8));

        Assert.Equal(30u, game.Restart().Profile.TotalPlayTimeInSecondsForCloudData);
    }

    [Fact]
    public void A_clock_set_back_adds_no_play_time()
    {
        var stored = new PlayerSaveData { TotalPlayTimeInSecondsForCloudData = 100 };
        using var game = Saves.WithoutCloud.Storing(stored.Bytes()).Start();
        // The time since the start is now negative, and the total is unsigned, so adding it
        // unchecked could lower the total or wrap it.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(-1));

        Assert.Equal(100u, game.Restart().Profile.TotalPlayTimeInSecondsForCloudData);
    }

    [Fact]
    public void A_second_splash_scene_leaves_the_running_services_and_the_file_alone()
    {
        using var game = Saves.WithoutCloud.Storing(Profiles.Veteran().Bytes()).Start();
        var match = DataContainer.Instance;

        game.Stage.LoadScene((int)SceneName.Splash);
        game.Step().VisitBackground();

        // The second splash scene must not leave another DataContainer behind or replace the one
        // in use.
        Assert.Same(match, Assert.Single(game.Stage.Root.FindAll<DataContainer>()));
        // Level 25 is the veteran's; services started afresh could have saved a new player over
        // it.
        Assert.Equal(25, DataConverter.ByteArrayToObject<PlayerSaveData>(game.FileBytes())?.Level);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    [InlineData("ar-SA")]
    public void The_system_culture_changes_nothing_that_is_stored_shown_or_reported(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // The first start takes the profile from the cloud and the restart finds it in the
            // local file, so both ways of storing run under this culture.
            using var game = new GameSetup().Storing(cloud: Profiles.Veteran().Bytes()).Start().Restart().Step(10);
            FirebaseController.Instance.SendAdEvent(FirebaseController.AdType.Interstitial, isReady: true, -1.5);

            Assert.Equal(Profiles.Veteran().GiftTime, game.Profile.GiftTime);
            Assert.Equal("-9.876.543.210", GoldFormatter.FormatGold(-game.Profile.CurrentGold));
            Assert.Equal("ad_ready(ad_type=interstitial, value=-1.5)", game.Platform.Events[^1].ToString());
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into tests that run on it
            // later.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
