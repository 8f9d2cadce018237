/*
 * Checks the profile screen: editing the name, choosing an avatar and reading the statistics.
 * Input goes through the simulated keyboard, clipboard and clicks, and a change counts once it has
 * reached the saved profile, the text field and the header of the main menu behind the screen.
 * Enter and okay keep a name that is being typed, while Escape drops it.
 */
using GinRummy.Frontend;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class ProfileScreenTests
{
    [Theory]
    [InlineData("A", "Player2804")]
    [InlineData("Al", "Al")]
    [InlineData("An\r\nna\n", "An na")]
    [InlineData("<sprite=0>{0}", "<sprite=0>{0}")]
    [InlineData("名前🂡", "名前🂡")]
    [InlineData("Maximiliana Featherstonehaugh", "Maximiliana Feat")]
    public void A_pasted_name_reaches_the_profile_and_the_header_unless_it_is_too_short(string pasted, string name)
    {
        // One letter is too short, so the old name stays; two are enough. A line break inside
        // becomes one space, one at the end is dropped, and a long name is cut after 16
        // characters, at "Maximiliana Feat". Tags and braces stay literal.
        using var game = TestGame.AtMenu().Click("Profile").Click("Profile_Name");
        game.Clipboard = pasted;

        // Selecting everything first makes the paste replace the old name instead of joining it;
        // Enter then stores it.
        game.PressKey(Key.A, KeyModifiers.Command).PressKey(Key.V, KeyModifiers.Command).PressKey(Key.Enter);

        Assert.Equal(name, game.Profile.PlayerName);
        Assert.Equal(name, game.Find<TextField>("Profile_Name").Value);
        Assert.Equal(name, MainMenuController.Instance.PlayerName.Value);
        // Draws the frame for real, so a name that cannot be drawn fails here; the picture itself
        // is not compared.
        game.Screenshot().Dispose();
    }

    [Fact]
    public void The_longest_name_of_the_widest_letters_shows_whole_while_it_is_typed_as_it_does_at_rest()
    {
        var name = new string('W', Scenes.ProfileScreen.LongestName);
        using var game = TestGame.AtMenu(profile => profile.PlayerName = name).Click("Profile").Run(0.3);
        // The field holds several texts, so the one showing the name is picked by its value.
        var text = game.Find<TextField>("Profile_Name").FindAll<Text>().Single(found => found.Value == name);
        (float Left, float Right, float Size) Seen() =>
            (Vector2.Transform(text.Bounds.Min, text.LocalToScreen).X,
                Vector2.Transform(text.Bounds.Max, text.LocalToScreen).X, text.Layout.FontSize);
        // Taken before the field is touched. Edges in screen coordinates and the font size reveal
        // a shift or a shrinking that begins with typing.
        var atRest = Seen();
        Assert.False(text.Layout.IsCut);

        game.Click("Profile_Name").PressKey(Key.A, KeyModifiers.Command).PressKey(Key.Backspace).Type(name);

        Assert.Equal(atRest, Seen());
    }

    [Theory]
    [InlineData("Zed")]
    [InlineData("")]
    public void Escape_cancels_the_name_being_typed_and_only_the_next_one_closes_the_screen(string typed)
    {
        using var game = TestGame.AtMenu().Click("Profile").Click("Profile_Name");
        var screen = game.Find<AvatarScreenController>();

        // The first Escape belongs to the field and restores the old name in all three places,
        // even when the field had been emptied. The screen must stay open until the second Escape.
        game.PressKey(Key.A, KeyModifiers.Command).PressKey(Key.Backspace).Type(typed).Escape().Run(0.3);
        Assert.Equal("Player2804", game.Profile.PlayerName);
        Assert.Equal("Player2804", game.Find<TextField>("Profile_Name").Value);
        Assert.Equal("Player2804", MainMenuController.Instance.PlayerName.Value);
        Assert.True(screen.Node.Shown);

        game.Escape().Run(0.3);
        Assert.False(screen.Node.Shown);
    }

    [Fact]
    public void The_avatars_wrap_round_both_ways_and_the_header_follows()
    {
        using var game = TestGame.AtMenu().Click("Profile").Click("previous");
        // Stepping back from avatar 0 wraps to 11. The pictures are numbered from one, so index 11
        // shows player-12.
        Assert.Equal(11, game.Profile.AvatarIndex);
        Assert.Same(Scenes.Art.Get("Avatars/player-12"), MainMenuController.Instance.PlayerAvatar.Sprite);

        Assert.Equal(0, game.Click("next").Profile.AvatarIndex);
    }

    [Fact]
    public void Ok_keeps_a_name_that_is_still_being_typed_and_the_screen_opens_again_with_its_statistics()
    {
        using var game = TestGame.AtMenu(profile =>
            (profile.GamePlayed, profile.GameWin, profile.MaxScore, profile.TotalGoldEarned) = (1200, 7, 131, 45_000));
        var screen = game.Find<AvatarScreenController>();

        // End puts the caret behind the name, so "!" is added to it. The click on okay comes
        // without Enter and must store the unfinished edit before the screen closes.
        game.Click("Profile").Click("Profile_Name").PressKey(Key.End).Type("!").Click("okay").Run(0.3);
        Assert.Equal(("Player2804!", false), (game.Profile.PlayerName, screen.Node.Shown));

        game.Click("Profile").Run(0.3);
        Assert.Equal(["1200", "7", "131", "45.000"], screen.PlayerStatTexts.Select(text => text.Value));
        game.Click("okay").Run(0.3);
        Assert.False(screen.Node.Shown);
    }
}
