/*
 * Tests the full-screen adverts shown between activities: when they load, how they close, and that
 * closing hands control back to the game exactly once. Show asks for one and counts each
 * continuation in _continuations, so the counter tells whether the game has gone on. The longer
 * tests guard against stray clicks: a press aimed at the advert's cross must not act on a button
 * that appears under the pointer when the advert goes. Each of those ends by clicking the same
 * spot later, to prove that the button does work.
 */
using GinRummy.Core;
using GinRummy.Scenes;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class InterstitialTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so the count starts at zero every
    /// time.
    /// </summary>
    private int _continuations;

    [Fact]
    public void One_is_loaded_with_no_screen_opened_and_until_then_the_game_goes_on_at_once()
    {
        using var game = TestGame.AtMenu();
        Show();
        // Nothing is loaded yet, so the continuation runs inside the call.
        Assert.Equal((1, false), (_continuations, game.ShowsAdvert));

        game.Run(1.5);
        Show();
        // The count is still 1 because the second continuation waits until the advert closes.
        Assert.Equal((1, true), (_continuations, game.ShowsAdvert));
    }

    [Fact]
    public void Every_poster_takes_its_turn_and_goes_by_itself_within_six_seconds()
    {
        using var game = TestGame.AtMenu();
        var seen = new HashSet<string>();
        foreach (var _ in Posters.All)
        {
            game.RunUntilInterstitialIsReady();
            Show();
            seen.Add(game.Find<AdvertPlayer>().Billboard.Children.Single().Name);
            // A new poster puts seen.Count one ahead of the counter, so the wait ends when this
            // advert's continuation has run. A repeated poster would leave the final count short.
            game.RunUntil(() => _continuations == seen.Count, withinSeconds: 6);
        }

        Assert.Equal(Posters.All.Count, seen.Count);
    }

    [Fact]
    public void It_takes_clicks_and_Escape_from_the_game_beneath_and_can_be_closed_at_once()
    {
        using var game = TestGame.AtMenu().Click("Watch_Earn").RunUntilInterstitialIsReady();
        var beneath = game.Find<Button>("Watch_Video");
        Show();

        // The first Escape closes the advert. The second follows at once and must neither run the
        // continuation again nor close the popup, which is why Watch_Video has to stay reachable.
        game.Click(beneath).Escape().Escape().Run(0.3);

        Assert.Equal((1, false), (_continuations, game.ShowsAdvert));
        Assert.True(beneath.IsReachable);
        // Had the click got through to Watch_Video, a video would be up by now.
        Assert.False(game.Run(1).ShowsAdvert);
    }

    /// <param name="pressedBefore">The press began on the cross while the advert was up, and ends after it.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_on_the_cross_as_the_advert_goes_by_itself_does_not_open_what_lay_beneath(bool pressedBefore)
    {
        using var game = TestGame.AtMenu().RunUntilInterstitialIsReady();
        Show();
        // Kept as a point, since the button itself goes away with the advert.
        var cross = game.RunToAdvert().Find<Button>("Advert_Close").Middle;
        var exit = game.Find<Button>("exit");

        // Stops a tenth of a second before the advert ends by itself, so that a press can begin on
        // the cross and be released after it has gone.
        game.MoveTo(cross).Run(AdvertPlayer.Duration - 0.1);
        if (pressedBefore)
            game.Press(cross);
        game.RunUntil(() => !game.ShowsAdvert);
        // Makes sure that the exit button really lies under the cross; without that the test would
        // pass without testing anything.
        Assert.Same(exit, game.Stage.Display.NodeAt(cross));

        (pressedBefore ? game.Release() : game.Click(cross)).Run(1);
        Assert.False(game.Shows("Menu_Exit_Title"));
        Assert.True(game.Click(cross).Run(0.5).Shows("Menu_Exit_Title"));
    }

    /// <param name="byCross">The player closed the advert by its cross; otherwise it went by itself.</param>
    /// <param name="afterMenu">Seconds from the first frame of the menu to the click.</param>
    /// <param name="nudge">Pixels that the hand moved the pointer by as the menu came.</param>
    /// <param name="framesPerSecond">What the machine manages.</param>
    [Theory]
    [InlineData(false, 0.11, 0, 60)]
    [InlineData(false, 0.165, 0, 60)]
    [InlineData(false, 0.1, 1, 60)]
    [InlineData(false, 0.1, 3, 60)]
    [InlineData(false, 0.3, 0, 20)]
    [InlineData(false, 0.3, 3, 20)]
    [InlineData(true, 0.03, 0, 60)]
    [InlineData(true, 0.3, 3, 60)]
    [InlineData(true, 0.05, 0, 20)]
    [InlineData(true, 0.3, 3, 20)]
    public void A_click_on_the_cross_of_the_advert_on_the_way_out_does_not_open_the_menu_that_comes_after(
        bool byCross, double afterMenu, int nudge, int framesPerSecond)
    {
        using var game = TestGame.AtTable().RunUntilInterstitialIsReady().Escape().Click("Leave");
        var cross = game.RunToAdvert().Find<Button>("Advert_Close").Middle;
        // Set once the advert is up, so the slow machine applies to the change of scene and the
        // clicks. At 20 frames a second a frame lasts 0.05 seconds, so 0.3 seconds is 6 frames
        // instead of 18.
        game.FrameLength = 1.0 / framesPerSecond;

        game.MoveTo(cross);
        if (byCross)
            game.Run(1).Click(cross);
        game.RunUntil(() => game.Scene == SceneName.Main_Menu);
        Assert.Same(game.Find<Button>("exit"), game.Stage.Display.NodeAt(cross));
        var aimedAt = cross + new Vector2(nudge, 0);

        // The 0.3 seconds run here are subtracted again in the later wait, so the second click
        // comes one second after the menu's first frame.
        game.MoveTo(aimedAt).Run(afterMenu).Click(aimedAt).Run(0.3);
        Assert.False(game.Shows("Menu_Exit_Title"));

        // A second after the menu is seen, the player means it.
        game.Run(1 - afterMenu - 0.3);
        Assert.True(game.Click(aimedAt).Run(0.5).Shows("Menu_Exit_Title"));
    }

    /// <param name="afterCross">Seconds from the press on the cross to the next press.</param>
    /// <param name="nudge">Pixels that the hand moved the pointer by in between.</param>
    /// <param name="framesPerSecond">What the machine manages.</param>
    [Theory]
    [InlineData(0.3, 0, 60)]
    [InlineData(0.4, 0, 60)]
    [InlineData(0.3, 1, 60)]
    [InlineData(0.4, 5, 60)]
    [InlineData(0.3, 0, 20)]
    [InlineData(0.4, 5, 20)]
    public void A_second_press_on_the_cross_of_the_peek_s_video_does_not_reach_the_sound_button_beneath(
        double afterCross, int nudge, int framesPerSecond)
    {
        using var game = TestGame.AtTable().TakeUpcard();
        // The first press on Peek only brings the explanation; after it is dismissed, the second
        // press asks for the video.
        game.Discard(game.Hand[0]).RunToTurn().Click("Peek").Run(1).Click("okay").Click("Peek");
        var cross = game.RunToAdvert().Find<Button>("Advert_Close").Middle;
        var sound = game.Find<Button>("sound-on");
        game.FrameLength = 1.0 / framesPerSecond;

        game.MoveTo(cross).Run(1).Click(cross).Run(afterCross);
        var aimedAt = cross + new Vector2(nudge, 0);
        game.MoveTo(aimedAt).Click(aimedAt).Run(0.3);
        // The advert is gone and sound is still on, so the second press closed nothing and
        // switched nothing.
        Assert.Equal((false, true), (game.ShowsAdvert, game.Profile.Sounds));
        Assert.Same(sound, game.Stage.Display.NodeAt(aimedAt));

        // A second after the table is seen, the player means it.
        game.Run(1);
        Assert.False(game.Click(aimedAt).Run(0.3).Profile.Sounds);
    }

    [Fact]
    public void Leaving_the_table_leads_through_one_to_the_menu()
    {
        using var game = TestGame.AtTable().RunUntilInterstitialIsReady().Escape().Click("Leave").Run(2);
        // The scene does not change until the advert has closed, so two seconds later the table is
        // still the current scene.
        Assert.Equal((SceneName.Game_Scene, true), (game.Scene, game.ShowsAdvert));

        game.SkipAdvert().RunUntil(() => game.Scene == SceneName.Main_Menu, withinSeconds: 1);
    }

    private void Show() => AdController.Inst.ShowInterstitial(AdController.Certain, () => _continuations++);
}
