/*
 * Checks the settings screen and the choosers it opens: switches, reminders, game type, language
 * and the closing of layers with Escape. The tests click controls by name and compare the stored
 * profile with the pictures and texts on the screen, since the two must change together. One test
 * builds a toggle group by hand to fix the order in which it may be set and shown.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Scenes;
using GinRummy.Testing;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Tests;

public sealed class SettingsScreenTests
{
    [Fact]
    public void Each_switch_flips_its_own_setting_and_its_own_picture()
    {
        using var game = TestGame.AtMenu().Click("settings");
        var (profile, screen) = (game.Profile, game.Find<SettingsController>());
        // The order must match that of the stored values below and of the screen's ToggleImages,
        // since they are compared by position.
        string[] switches = ["Sounds", "Reminders", "DeadwoodInfo", "FastDiscard", "QuickPlay", "CardAnimations"];

        foreach (var (index, name) in switches.Index())
        {
            game.Click($"Setting_{name}");

            // The switches start on and are turned off one after another, so those behind the
            // current one are still on. After index 1 that is off, off, on, on, on, on; a click
            // that touched a neighbour would break the pattern.
            var expected = switches.Select((_, other) => other > index).ToArray();
            // DeadwoodInfo is stored the other way round, as disabled, and is therefore negated.
            bool[] stored =
            [
                profile.Sounds, profile.SendNotification, !profile.DeadwoodInfoDisabled,
                profile.FastDiscard, profile.QuickPlay, profile.CardAnimations,
            ];
            Assert.Equal(expected, stored);
            Assert.Equal(expected, screen.ToggleImages.Select(image => image.Sprite == screen.EnabledToggleImage));
        }
    }

    [Fact]
    public void The_reminders_are_cancelled_and_planned_again_at_once()
    {
        using var game = TestGame.AtMenu().Click("settings");
        var notifications = game.Platform.Services.Notifications;
        // Without reminders at the start, the empty list after the first click would prove
        // nothing.
        Assert.NotEmpty(notifications.Scheduled);

        game.Click("Setting_Reminders");
        Assert.Empty(notifications.Scheduled);

        game.Click("Setting_Reminders");
        Assert.NotEmpty(notifications.Scheduled);
    }

    [Fact]
    public void A_chooser_opens_on_the_stored_choice_and_Speedy_is_explained_once()
    {
        using var game = TestGame.AtMenu(profile => profile.CurrentGameType = GameType.Oklahoma)
            .Click("settings").Click("Menu_Game_Type");
        var chooser = game.Find<GameModeChangeHandler>();
        // Oklahoma is the third toggle, and the chooser must show it before anything is clicked.
        Assert.Equal([false, false, true, false], chooser.Toggles.Toggles.Select(toggle => toggle.Checkmark.Shown));

        game.Click("GameType_Speedy");
        Assert.True(chooser.SpeedyGinPopup.Shown);

        // Closes the explanation, moves away and returns, because choosing Speedy a second time
        // must not explain it again.
        game.Click("okay").Click("GameType_Gin_Rummy").Click("GameType_Speedy");
        Assert.False(chooser.SpeedyGinPopup.Shown);
        Assert.Equal(GameType.Speedy, game.Profile.CurrentGameType);
        Assert.Same(Art.Medallion(GameType.Speedy), game.Find<SettingsController>().GameModeIcon.Sprite);
    }

    [Fact]
    public void A_group_that_appears_after_its_chooser_has_set_it_keeps_the_choice()
    {
        ToggleCustom[] toggles = [Toggle(), Toggle()];
        var group = new ToggleGroupCustom { Toggles = toggles };

        // The choice is made before the group is on a stage. Appearing there in the next line must
        // not reset it to the first toggle.
        group.SetActiveToggle(1);
        using var driver = StageDriver.Of(new Node().With(group));

        Assert.Equal([false, true], toggles.Select(toggle => toggle.Checkmark.Shown));
        // The chosen toggle cannot be clicked again, so a group never ends up with nothing chosen.
        Assert.Equal([true, false], toggles.Select(toggle => toggle.ToggleButton.CanBeClicked));

        static ToggleCustom Toggle() => new() { Checkmark = new Node(), ToggleButton = new Button() };
    }

    [Fact]
    public void A_language_changes_every_text_at_once_and_outlasts_a_restart()
    {
        using var game = TestGame.AtMenu().Click("settings").Click("Setting_Language").Click("de-DE").Step();

        // Texts of the open settings and of the menu behind them must change without either being
        // reopened.
        Assert.Superset(new HashSet<string> { "SPRACHE", "EINSTELLUNGEN", "SPIELEN" }, game.Texts.ToHashSet());
        Assert.Equal("Deutsch", game.Find<SettingsController>().LanguageTitle.Value);

        game.Restart().RunToMenu();
        Assert.Equal(LocalizationLanguage.de_DE, CurrentLanguage);
    }

    [Theory]
    [InlineData("Menu_Game_Type", "GameType_Speedy")]
    [InlineData("Setting_Language")]
    [InlineData("Promo_Title")]
    public void Escape_closes_one_layer_at_a_time(params string[] clicks)
    {
        using var game = TestGame.AtMenu().Click("settings");
        foreach (var click in clicks)
            game.Click(click);

        // The settings are a dialog too, so one more is open than there were clicks, and the first
        // Escape leaves clicks.Length. With Speedy, three are open: the counts go 2, 1, 0. The
        // pauses let a layer finish opening or closing before it is counted.
        for (var open = clicks.Length; open >= 0; open--)
            Assert.Equal(open, game.Run(0.3).Escape().Run(0.3).Visible<Dialog>().Count());
    }
}
