/*
 * Plays the game from its main menu through simulated clicks and Escape presses, and checks which
 * layer answers: dialog, page or home screen. Each test starts its own TestGame, lets time run so
 * that transitions can end, then looks at what is shown. Two tests look beneath the screen, at the
 * listeners on the shared MenuEventBus and at whether the renderer has anything new to draw.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Scenes;
using GinRummy.Testing;
using SkiaSharp;

namespace GinRummy.Tests;

public sealed class MenuNavigationTests
{
    [Theory]
    [InlineData("Rooms", "Room_Name_0", "Bet_Title")]
    [InlineData("Market_Title", "Market_Price", "No_Gold_Title")]
    public void A_page_replaces_the_home_screen_and_Escape_goes_back_one_layer_at_a_time(
        string page, string button, string dialog)
    {
        using var game = TestGame.AtMenu(profile => profile.CurrentGold = 100).ClickThrough(page, button).Run(0.5);
        Assert.True(game.Shows(dialog));

        game.Escape().Run(0.5);
        // Dialog gone, page still up, home still hidden: one Escape may close only the top layer.
        Assert.Equal((false, true, false), (game.Shows(dialog), game.Shows(button), game.Shows("Home")));

        game.Escape().Run(0.5);
        Assert.Equal((false, true, false), (game.Shows(button), game.Shows("Home"), game.Shows("Menu_Exit_Title")));
    }

    /// <param name="page">Left by its back button, over the avatar that opens the player's profile.</param>
    /// <param name="framesPerSecond">What the machine manages.</param>
    [Theory]
    [InlineData("Rooms", 60)]
    [InlineData("Lucky_Scratch", 60)]
    [InlineData("Market_Title", 20)]
    public void A_quick_second_press_after_leaving_a_page_by_its_back_button_reaches_what_came_under_it(
        string page, int framesPerSecond)
    {
        using var game = TestGame.AtMenu().Click(page).Run(1);
        // The point is kept because the button leaves with its page, while the second press must
        // land on the same spot.
        var back = game.Find<Button>("back").Middle;
        // Slowed only once the page is open; at 20 frames a second the 0.3 s between the presses
        // is six frames.
        game.FrameLength = 1.0 / framesPerSecond;

        game.MoveTo(back).Click(back).Run(0.3).Click(back).Run(0.5);

        Assert.Contains(game.Visible<Dialog>(), dialog => dialog.Name == "Profile");
    }

    [Fact]
    public void Escape_at_home_asks_before_the_game_quits()
    {
        using var game = TestGame.AtMenu().Escape().Click("Stay").Run(0.5);
        Assert.False(game.Stage.IsQuitRequested || game.Shows("Menu_Exit_Title"));

        game.Escape().Click("Exit");
        Assert.True(game.Stage.IsQuitRequested);
    }

    [Fact]
    public void Each_visit_has_its_own_listeners_and_leaves_none_behind()
    {
        using var game = TestGame.AtMenu();
        // Compared as a sequence below, so a listener left over from the first visit would show up
        // as an extra entry.
        var presenters = Listeners();
        Assert.Contains(typeof(RoomsPresenter), presenters);

        game.Click("Play").Step();
        Assert.Empty(Listeners());

        SceneLoader.Inst.LoadScene(SceneName.Main_Menu);
        game.RunToMenu();
        Assert.Equal(presenters, Listeners());
    }

    [Fact]
    public void A_menu_that_is_left_alone_is_not_drawn_again()
    {
        using var game = TestGame.AtMenu().Run(2);
        using var renderer = new Renderer(game.Stage);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        // Gives the renderer the settled menu as its last picture, against which a later change
        // would count as new.
        renderer.Draw(surface.Canvas, exact: true);

        game.Run(0.5);
        Assert.False(renderer.HasNewPicture);
    }

    private static List<Type> Listeners()
    {
        var listeners = new List<Type>();
        MenuEventBus.Inst.ForEachListener(listener => listeners.Add(listener.GetType()));
        return listeners;
    }
}
