/*
 * Drives a dealt table through clicks, the Escape key and window resizes, and checks what it then
 * shows, plays or allows. Each test brings a TestGame to a chosen moment, acts, and runs just long
 * enough for the display to catch up before it reads texts, sounds or card positions. The decks
 * are fixed, which is why exact cards and deadwood figures can be expected.
 */
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class DisplayTests
{
    [Fact]
    public void Escape_opens_the_exit_dialog_only_during_play_and_closes_it_again()
    {
        // One second in, the cards are still being dealt, so Escape must do nothing; the last
        // check covers the other end of play, after the player has gone gin or knocked.
        using var game = TestGame.Dealing(TestDecks.InstantEndDeck).Run(1);
        Assert.False(game.Escape().Shows("Exit_Title"));

        Assert.True(game.RunToTurn().Escape().Run(0.5).Shows("Exit_Title"));
        Assert.False(game.Escape().Run(0.5).Shows("Exit_Title"));

        Assert.False(game.TakeUpcard().GinOrKnock().Escape().Shows("Exit_Title"));
    }

    [Fact]
    public void A_card_that_comes_to_rest_under_a_dialog_does_not_free_the_cards()
    {
        using var game = TestGame.AtTable(Decks.Quiet);

        // Escape follows the click at once, so the card is still moving when the dialog opens and
        // lands beneath it. Cards stay locked until Stay closes the dialog.
        game.Click(game.Upcard).Escape().Run(1);
        Assert.False(game.Table.CanMoveCard);

        Assert.True(game.Click("Stay").Run(0.5).Table.CanMoveCard);
    }

    [Fact]
    public void The_prompt_names_the_knock_for_as_long_as_it_is_on_offer()
    {
        const string Prompt = "Knock, or discard to play on";
        using var game = TestGame.AtTable(TestDecks.UndercutDeck).TakeUpcard().Run(1);
        Assert.Contains(Prompt, game.Texts);

        Assert.DoesNotContain(Prompt, game.Discard(game.Hand[^1]).Run(0.5).Texts);
    }

    [Fact]
    public void The_sound_button_silences_the_table()
    {
        using var game = TestGame.AtTable(Decks.Quiet).Click("sound-on").TakeUpcard();
        Assert.Empty(game.SoundsPlayed);

        // The button is named for its present state: clicking sound-on mutes, clicking sound-off
        // restores. The single sound afterwards shows that nothing muted is played late.
        game.Click("sound-off").Click(game.Hand[0].Grip);

        Assert.Equal("Card", Assert.Single(game.SoundsPlayed).Name);
    }

    [Fact]
    public void Without_the_deadwood_counter_the_other_panel_shows_the_player_and_the_turn()
    {
        using var game = TestGame.AtTable(Decks.Quiet, profile => profile.DeadwoodInfoDisabled = true);

        Assert.DoesNotContain("15/10", game.Texts);
        Assert.Single(game.Texts, game.Profile.PlayerName);
        Assert.True(game.Table.CanvasCont.PlayerSeatNoDw.TimerIcon.IsVisible);
    }

    [Fact]
    public void The_opponents_deadwood_stays_revealed_until_the_next_discard()
    {
        using var game = TestGame.AtTable(Decks.Quiet).Pass().RunToTurn();
        Assert.DoesNotContain("63/10", game.Texts);

        game.Table.EnableBotDeadwood();
        Assert.Contains("63/10", game.Draw().Run(1).Texts);

        Assert.DoesNotContain("63/10", game.Discard(game.Hand[^1]).Run(0.5).Texts);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_table_can_be_played_on_after_the_window_changes_shape(int width, int height)
    {
        using var game = TestGame.AtTable(Decks.Quiet).Pass().Resize(width, height).Draw();

        game.Discard(game.Card("JC")).Run(0.3);

        Assert.Equal(game.Card("JC"), game.Upcard);
        // Position is relative to the pile that holds the card, so a length of 0 means that it
        // lies exactly on it.
        Assert.Equal(0, game.Upcard.Position.Length(), tolerance: 0.001f);
    }

    [Fact]
    public void A_discard_in_flight_follows_the_pile_when_the_window_changes_shape()
    {
        using var game = TestGame.AtTable(Decks.Quiet).Pass().Draw();

        // No time runs between the discard and the resize, so the card is still in flight and must
        // land on the moved pile.
        game.Discard(game.Card("JC")).Resize(1024, 768).Run(0.3);

        Assert.Equal(0, game.Card("JC").Position.Length(), tolerance: 0.001f);
    }
}
