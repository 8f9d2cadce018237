/*
 * Tests the videos that a player chooses to watch for gold, scratch cards, a spin or a peek at the
 * opponent's deadwood. The usual path is to ask for the video, run until it appears, watch or
 * close it, and then compare the profile. A reward depends on playing time of about five seconds,
 * on the scene that asked still being there, and on adverts being allowed. AtMenu fixes the offer,
 * so the expected gold is always a sum of the two constants.
 */
using GinRummy.Core;
using GinRummy.MiniGames;
using GinRummy.Platform;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class RewardTests
{
    private const long StartingGold = 950;
    private const long Offer = 250;

    [Fact]
    public void A_video_watched_to_the_end_pays_the_offer_once_and_draws_the_next()
    {
        using var game = AtMenu().AskForGoldVideo().RunToAdvert().Run(4.8);
        // At 4.8 seconds nothing has been paid and one second is shown as left.
        Assert.Equal(StartingGold, game.Profile.CurrentGold);
        Assert.Equal("1", game.Find<AdvertPlayer>().SecondsText.Value);

        // The player sees the reward come under the pointer before pressing it, as a press made at once would be
        // taken for one aimed at the advert.
        game.RunUntil(() => !game.ShowsAdvert, withinSeconds: 1.2).Run(1).Click("Collect").Run(10);

        // The gold is 950 + 250 = 1,200, and the ten seconds run after Collect leave room for a
        // second payment to show up.
        Assert.Equal((StartingGold + Offer, Offer), (game.Profile.CurrentGold, game.Profile.TotalGoldEarned));
        Assert.InRange(game.Profile.WatchEarnGold, 100, 240);
        Assert.Contains("1.200", game.Texts);
        string[] expected =
        [
            "ad_show(ad_type=rewarded, value=0)",
            "ad_ready(ad_type=rewarded, value=0)",
            "ad_impression(ad_platform=house, ad_format=Rewarded, ad_source=house, value=0)",
            "earn_virtual_currency(item_name=ad_reward, virtual_currency_name=gold, value=250)",
        ];
        var events = game.EventsWithoutNumbers();
        // Case has to be ignored, because the impression event contains the word only as
        // "Rewarded". The filter drops events of other advert types.
        Assert.Equal(expected, events.Where(sent => sent.Contains("reward", StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>
    /// The rows lie on both sides of the end at five seconds: closing at 4.9 pays nothing, while
    /// closing at 5.1 still pays.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4.9, false)]
    [InlineData(5.1, true)]
    public void Closing_a_video_before_its_end_forfeits_that_reward_and_no_other(double after, bool isPaid)
    {
        using var game = AtMenu().AskForGoldVideo().RunToAdvert().Run(after).Escape().Run(8);

        Assert.False(game.ShowsAdvert);
        Assert.Equal(isPaid ? StartingGold + Offer : StartingGold, game.Profile.CurrentGold);
        // After a forfeit the offer is still open, so the same button brings another video and the
        // full 250.
        if (!isPaid)
            Assert.Equal(StartingGold + Offer, game.Click("Watch_Video").WatchAdvert().Profile.CurrentGold);
    }

    [Fact]
    public void Time_in_the_background_does_not_count_as_watching()
    {
        // A minute away is far longer than the video, so counting that time would make the skip
        // pay.
        using var game = AtMenu().AskForGoldVideo().RunToAdvert().VisitBackground(TimeSpan.FromMinutes(1));

        Assert.Equal(StartingGold, game.SkipAdvert().Profile.CurrentGold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_no_video_can_come_every_offer_is_locked_and_a_click_does_nothing(bool isRefused)
    {
        // Two separate causes should lock the offers alike: a refusal stored before the game
        // starts, or adverts switched off in the settings.
        var setup = isRefused
            ? new GameSetup
            {
                Settings = new GameSettings { ConsentRequired = true },
                Prepare = platform => platform.Services.Data.Replace("advert-consent.txt", "no"u8.ToArray()),
            }
            : new GameSetup { Settings = new GameSettings { Adverts = false } };
        using var game = TestGame.AtMenu(
            profile =>
            {
                (profile.WatchEarnGold, profile.GoogleAdConsent) = (Offer, !isRefused);
                (profile.ScratchCardLeft, profile.CanSpinWheel, profile.SpinGameTime) = (0, false, WallClock.Now);
            },
            setup);

        ClickLocked(game, "Watch_Earn");
        ClickLocked(game, "plus");
        // Looked up in the whole stage, because the popup that holds it has not opened.
        Assert.False(game.Stage.Root.FindAll<Button>().Single(button => button.Name == "Watch_Video").Interactable);
        ClickLocked(game.Open(MiniGameType.Scratch), "Scratch_Advert");
        ClickLocked(game.Escape().Open(MiniGameType.SpinWheel), "Spin_Advert");
        var profile = game.Profile;
        Assert.Equal((StartingGold, 0, false), (profile.CurrentGold, profile.ScratchCardLeft, profile.CanSpinWheel));

        game.Escape().Click("Play").RunUntil(() => game.Scene == SceneName.Game_Scene).RunToTurn().TakeUpcard();
        // At the table the offer is not locked but missing: after a discard and the opponent's
        // move, Peek does not appear.
        Assert.False(game.Discard(game.Hand[0]).RunToTurn().Shows("Peek"));
        Assert.DoesNotContain(game.Platform.Events, sent => sent.Name.StartsWith("ad_", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_that_is_left_while_its_video_loads_or_plays_is_never_rewarded(bool isPlaying)
    {
        using var game = AtMenu().AskForGoldVideo();
        if (isPlaying)
            game.RunToAdvert();

        SceneLoader.Inst.LoadScene(SceneName.Main_Menu);
        // A video still loading is dropped with its scene, while one already playing stays up over
        // the new scene. Neither pays, as the scene that asked is gone.
        Assert.Equal(isPlaying, game.Run(1).ShowsAdvert);

        Assert.Equal(StartingGold, game.Run(8).Profile.CurrentGold);
        // A new request from the new scene pays as usual, so the abandoned one leaves nothing
        // blocked.
        Assert.Equal(StartingGold + Offer, game.AskForGoldVideo().WatchAdvert().Profile.CurrentGold);
    }

    [Fact]
    public void Neither_a_full_disk_nor_failing_analytics_costs_the_player_a_reward()
    {
        using var game = AtMenu(new GameSetup
        {
            Services = services => services with { Analytics = new AdvertEventsFailing(services.Analytics) },
        });
        // The disk fills only after the menu is reached, so both failures meet while the video is
        // shown and paid for.
        game.Platform.Files.FillDisk();

        Assert.Equal(StartingGold + Offer, game.AskForGoldVideo().WatchAdvert().Profile.CurrentGold);
    }

    [Fact]
    public void Videos_bring_three_scratch_cards_and_a_spin()
    {
        // Starts with neither cards nor a spin, so what the profile holds afterwards came from the
        // videos.
        using var game = TestGame.AtMenu(profile =>
            (profile.ScratchCardLeft, profile.CanSpinWheel, profile.SpinGameTime) = (0, false, WallClock.Now));

        game.Open(MiniGameType.Scratch).Click("Scratch_Advert").WatchAdvert();
        // The spin is still missing here, which shows that each video pays only for the game that
        // asked for it.
        Assert.Equal((3, false), (game.Profile.ScratchCardLeft, game.Profile.CanSpinWheel));

        game.Escape().Open(MiniGameType.SpinWheel).Click("Spin_Advert").WatchAdvert();
        Assert.True(game.Profile.CanSpinWheel);
    }

    [Fact]
    public void The_peek_is_explained_at_its_first_press_and_earned_by_the_next()
    {
        using var game = TestGame.AtTable().TakeUpcard();
        game.Discard(game.Hand[0]).RunToTurn().Click("Peek").Run(1);
        var counter = game.Table.CanvasCont.DeadWoodBotText;
        Assert.False(game.ShowsAdvert);

        game.Click("okay").Click("Peek").RunToAdvert().SkipAdvert();
        // Skipping the video leaves the count hidden and the button in place, so Peek can be
        // pressed again. Once earned, the count shows and the button goes.
        Assert.False(counter.IsVisible);

        game.Click("Peek").WatchAdvert();
        Assert.True(counter.IsVisible);
        Assert.False(game.Shows("Peek"));
    }

    private static void ClickLocked(TestGame game, string name)
    {
        var button = game.Find<Button>(name);
        // The pointer is moved there first so that the cursor is also tested: over a locked button
        // it has to stay an arrow. The second of running gives a loading notice, popup or advert
        // time to appear.
        game.MoveTo(button.Middle).Click(button).Run(1);

        Assert.Equal((ButtonState.Disabled, CursorShape.Arrow), (button.State, game.Stage.Input.Cursor));
        Assert.False(game.Shows("Advert_Loading") || game.Shows("Watch_Video") || game.ShowsAdvert);
    }

    private static TestGame AtMenu(GameSetup? setup = null) =>
        TestGame.AtMenu(profile => profile.WatchEarnGold = Offer, setup);

    /// <summary>
    /// Throws for the two events sent around loading and showing, and passes the rest on, so the
    /// reward has to survive an exception in the middle of its own path.
    /// </summary>
    private sealed class AdvertEventsFailing(IAnalytics inner) : IAnalytics
    {
        public Task<DependencyStatus> CheckDependenciesAsync() => inner.CheckDependenciesAsync();

        public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
        {
            if (name is "ad_ready" or "ad_show")
                throw new InvalidOperationException("The client is not ready.");

            inner.LogEvent(name, parameters);
        }
    }
}
