/*
 * Checks the screen that closes a whole game: its earnings, its buttons and the moment its advert
 * appears. The first test plays the deciding round, while the others hand finished scores to
 * OpenResult. Flags on the match and gold on the profile are set beforehand, because they decide
 * which buttons and prompts the screen brings up. Several tests also check that such a flag is
 * used up, so that it cannot affect the next game.
 */
using GinRummy.Core;
using GinRummy.Scenes;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class GameEndScreenTests
{
    [Fact]
    public void A_won_game_shows_its_earnings_and_keeps_the_level_up_for_after_the_advert()
    {
        // The 16 points already held and the 84 from this deck make exactly 100, which wins the
        // game. Of the 1050 gold, 50 goes as the stake and 100 comes back, hence the total of
        // 1.100 below.
        using var game = TestGame.AtTable(
            TestDecks.InstantEndDeck,
            profile => (profile.CurrentGold, profile.Level, profile.MaxExpThisLevel) = (1050, 4, 19),
            match => (match.TotalGameScores[0], match.HasSeenRateUsThisSession) = (16, true));

        var screen = game.EndByPlayer().RunUntil<GameEndScreen>();

        Assert.Equal((true, false), (screen.GameWonText.Shown, screen.GameLostText.Shown));
        Assert.Equal("+100<sprite=0>", screen.GoldEarnedText.Value);
        Assert.Equal("<sprite=0>1.100", screen.TotalGoldText.Value);
        Assert.Equal("+19<sprite=0>", screen.ExperienceEarnedText.Value);
        Assert.Contains(Sounds.Indexed[SoundController.GameWon], game.SoundsPlayed);
        Assert.Equal(("4", "5"), (screen.LevelText.Value, screen.NextLevelText.Value));
        // The flag is cleared while the screen still shows level 4; the change to 5 plays only
        // after the advert has closed.
        Assert.False(game.Match.LeveledUp);

        Assert.Equal("4", game.WatchAdvert().Find<GameEndScreen>().LevelText.Value);
        Assert.Equal("5", game.Run(3).Find<GameEndScreen>().LevelText.Value);
    }

    [Theory]
    [InlineData(50, false, true, false)]
    [InlineData(49, false, false, true)]
    [InlineData(900, true, false, false)]
    public void New_game_is_offered_to_a_player_who_can_pay_but_not_after_the_first_game(
        long gold, bool isFirstGame, bool isOffered, bool isLocked)
    {
        // Gold is set once the game is at the table, so the stake does not alter it. The next
        // stake is 50, so 50 is just enough and 49 locks the button. After a first game neither
        // version of the button shows, even with 900.
        using var game = TestGame.AtTable();
        (game.Profile.CurrentGold, game.Match.DisableNewGameButtonForFirstGame) = (gold, isFirstGame);

        var screen = game.OpenResult([0, 100]).Find<GameEndScreen>();

        Assert.Equal((false, true), (screen.GameWonText.Shown, screen.GameLostText.Shown));
        Assert.Equal((isOffered, isLocked), (screen.NewGameButton.Shown, screen.NewGameDisabledButton.Shown));
        // The quit button sits in the middle only when it has no neighbour.
        Assert.Equal(isFirstGame, screen.QuitButton.Position.X == 0);
        // Opening the screen uses the flag up, so it holds for one game end.
        Assert.False(game.Match.DisableNewGameButtonForFirstGame);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void New_game_takes_the_bet_once_from_each_side_and_replaces_an_opponent_who_cannot_pay(
        long botGold, bool botStays)
    {
        // With 50 the opponent pays and is left with 0. With 49 another opponent takes the seat,
        // so both the name and the gold differ.
        using var game = TestGame.AtTable(match: match => (match.BotName, match.BotTotalGold) = ("Regular", botGold));
        var button = game.OpenResult([100, 0]).SkipAdvert().Find<Button>("New_Game");
        var gold = game.Profile.CurrentGold;

        // Only the first choice may count. A second click that got through would take another 50
        // and send a second game_start, and the exit would lead to the menu.
        button.Click();
        button.Click();
        game.Find<GameEndScreen>().OnExitPressed();
        game.Step().RunToTurn();

        Assert.Equal(SceneName.Game_Scene, game.Scene);
        Assert.Equal(gold - 50, game.Profile.CurrentGold);
        Assert.Equal((botStays, botStays), (game.Match.BotName == "Regular", game.Match.BotTotalGold == 0));
        Assert.Equal([0, 0], game.Totals);
        Assert.Single(game.Platform.Events, sent => sent.Name == "game_start");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_advert_comes_at_once_or_after_a_review_prompt_on_leaving(bool wasPrompted)
    {
        using var game = TestGame.AtTable(match: match => match.HasSeenRateUsRecently = wasPrompted).Run(2);

        // With the flag set the advert waits until Exit; without it the advert opens with the
        // result and does not come again on leaving.
        Assert.Equal(!wasPrompted, game.OpenResult([0, 100]).ShowsAdvert);
        Assert.Equal(wasPrompted, game.Click("Exit").Run(1).ShowsAdvert);

        game.SkipAdvert().RunToMenu();

        Assert.False(game.Match.HasSeenRateUsRecently);
    }
}
