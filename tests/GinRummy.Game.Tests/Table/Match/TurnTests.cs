/*
 * Plays turns on known decks and checks the states, texts and scores that follow. Games from
 * AtTable can be acted on at once, while those from Dealing are looked at from the start of the
 * deal. RunToTurn then carries the game over the opponent's moves to the player's next decision,
 * so each test reads as a chain of the player's own actions.
 */
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class TurnTests
{
    [Fact]
    public void After_both_sides_pass_the_turns_alternate_between_drawing_and_discarding()
    {
        using var game = TestGame.AtTable(Decks.Quiet);
        var states = new List<GameplayState>();
        // The handler is added once the table is ready, so the list below begins with the wait for
        // the opponent and not with the player's first Pass.
        game.Table.StateChanged += states.Add;
        // The stock is closed while the upcard is on offer, so this click must leave ten cards in
        // the hand.
        game.Click(game.Table.DeckCont.DrawButton);
        Assert.Equal(10, game.Hand.Count);

        game.Pass().RunToTurn();
        Assert.Contains("Your opponent passes", game.Texts);
        // Only the draw may count: the two clicks after it must not add a twelfth card.
        game.Draw().Click(game.Upcard).Click(game.Table.DeckCont.DrawButton);
        Assert.Equal($"{Decks.QuietHand} JC", Hands.Text(game.Hand));
        Assert.Contains("30", game.Texts);

        // A single step is short enough to catch the opponent still thinking.
        game.Discard(game.Card("JC")).Step();
        Assert.True(game.Table.CanvasCont.BotSeat.TimerIcon.IsVisible);
        Assert.Contains($"{game.Match.BotName} is thinking…", game.Texts);

        game.RunToTurn();
        Assert.True(game.Table.CanvasCont.PlayerSeat.TimerIcon.IsVisible);
        Assert.Equal(2, game.Table.CurrentTurn);
        Assert.Equal("Wait_For_Bot Draw Discard Wait_For_Bot Draw", string.Join(' ', states));
    }

    [Fact]
    public void The_loser_of_the_last_round_is_offered_the_upcard_first()
    {
        // The player won the last round, so the opponent gets the first offer and the player's
        // Pass comes only after a Wait_For_Bot.
        using var game = TestGame.Dealing(Decks.Quiet, match: match => match.LastRoundWinner = KnockerInfo.Player);
        // These two checks pin the end of the deal between 1.4 and 1.6 seconds.
        Assert.False(game.Run(1.4).Upcard.IsVisible);
        Assert.Equal(GameplayState.Wait_For_Bot, game.Run(0.2).Table.CurrentState);

        Assert.Equal(GameplayState.Pass, game.RunToTurn().Table.CurrentState);
        game.Pass().RunToTurn();

        Assert.Equal((GameplayState.Draw, 1), (game.Table.CurrentState, game.Table.CurrentTurn));
    }

    /// <summary>
    /// Oklahoma takes its limit from the upcard: 7 for a seven, 1 for an ace, 10 for a king. The
    /// other types keep a fixed limit. A spade doubles only in Oklahoma, so isFirstCardSpades stays
    /// false for 7S in the other rows.
    /// </summary>
    [Theory]
    [InlineData(GameType.Gin_Rummy, "7S", 10, 100, false)]
    [InlineData(GameType.Straigth_Gin, "7S", 0, 100, false)]
    [InlineData(GameType.Oklahoma, "7S", 7, 100, true)]
    [InlineData(GameType.Oklahoma, "AD", 1, 100, false)]
    [InlineData(GameType.Oklahoma, "KH", 10, 100, false)]
    [InlineData(GameType.Speedy, "7S", 5, 50, false)]
    public void The_game_type_sets_and_shows_limit_and_target(
        GameType type, string upcard, int limit, int target, bool doubled)
    {
        using var game = TestGame.Dealing(Decks.WithUpcard(upcard), profile => profile.CurrentGameType = type);
        var hud = game.Table.CanvasCont;

        Assert.Equal(($"{limit}", $"{target}"), (hud.KnockScoreText.Value, hud.GameFinishText.Value));
        Assert.Equal(($"15/{limit}", $"0/{target}"), (hud.DeadWoodText.Value, hud.BotSeat.Points.Value));
        Assert.Equal((doubled, doubled), (game.Match.isFirstCardSpades, hud.OklahomaMultiplier.IsVisible));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_discard_that_leaves_two_cards_in_the_stock_is_a_dead_hand(bool drawsFromStock)
    {
        using var game = TestGame.AtTable(Decks.Quiet).Pass().RunToTurn();
        // Two hands of ten and the upcard leave 31 of 52 cards in the stock, so three remain here.
        // A draw brings it to two and ends the round at the discard; taking the upcard leaves
        // three and play goes on.
        game.Table.DeckCont.DeckCards.RemoveRange(0, 28);

        (drawsFromStock ? game.Draw() : game.TakeUpcard()).Discard(game.Hand[^1]);

        Assert.Equal(drawsFromStock, game.Table.HasRoundEnded);
        Assert.Equal(drawsFromStock ? [[0, 0]] : [], game.Match.RoundResults.Select(round => round.RoundScores));
    }

    [Fact]
    public void A_card_that_is_held_when_the_opponent_ends_the_round_goes_back_and_counts()
    {
        using var game = TestGame.AtTable(TestDecks.BotGinDeck).Pass();

        // The card is still held over the pile when the round ends and is let go only afterwards.
        game.HoldOverPile(game.Card("QH")).RunToRoundEnd().Release();

        Assert.True(game.Card("QH").WorldPosition.Y < -2);
        // The same deck gives 84 when no card is held, so the queen was counted.
        Assert.Equal([0, 84], game.Totals);
    }

    [Fact]
    public void A_round_ends_once_however_often_the_button_is_pressed()
    {
        using var game = TestGame.AtTable(TestDecks.InstantEndDeck).TakeUpcard().GinOrKnock();

        // The handler is called directly because the button is gone by now; scoring twice would
        // change the total.
        game.Table.OnPlayerFinishesGame();

        Assert.False(game.Shows("Gin"));
        Assert.Equal([84, 0], game.Totals);
    }

    [Fact]
    public void Leaving_the_table_forfeits_the_bet()
    {
        using var game = TestGame.AtTable(Decks.Quiet);
        // Read at the table and compared in the menu: leaving neither returns the stake nor takes
        // another.
        var gold = game.Profile.CurrentGold;

        game.Click("menu").Click("Leave").RunUntil(() => game.Scene == SceneName.Main_Menu);

        Assert.Equal(gold, game.Profile.CurrentGold);
        Assert.Single(game.Platform.Events, sent => sent.Name == "game_leave");
    }
}
