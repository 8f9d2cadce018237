/*
 * Follows the ways from the main menu into a match: quick play, the bet slider and the list of
 * rooms. The tests set level, gold and the quick-play switch through AtMenu, press the buttons,
 * and then compare the shared DataContainer.Instance, which carries room and bet to the table,
 * with the gold left in the profile. The analytics events must agree with both. Several tests sit
 * on the edge where gold just covers, or just misses, a bet.
 */
using System.Globalization;
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class MatchStartTests
{
    [Theory]
    [InlineData(1, 20, 0, 10)]
    [InlineData(5, 60, 3, 50)]
    [InlineData(6, 9_000, 4, 100)]
    [InlineData(140, long.MaxValue, 25, 10_000_000)]
    public void Quick_play_takes_the_lowest_bet_of_the_best_room(int level, long gold, int room, int bet)
    {
        // Level and gold both limit the room. Level 5 has room 4 open, but its lowest bet of 100
        // is more than 60 gold, so the choice falls back to room 3 at 50.
        using var game = AtMenu(level, gold).Click("Play").Step();
        var match = DataContainer.Instance;

        Assert.Equal(SceneName.Game_Scene, game.Scene);
        Assert.Equal((room, bet, bet), (match.RoomIndex, match.CurrentMinBet, match.CurrentBet));
        // The bet has left the profile by the time the table is up, and game_start reports the
        // gold after that deduction.
        Assert.Equal(gold - bet, game.Profile.CurrentGold);
        Assert.Equal($"{gold - bet}", Assert.Single(game.Sent("game_start"))["current_gold"]);
        Assert.Equal("main_menu", Assert.Single(game.Sent("play_button_clicked"))["source"]);
    }

    [Fact]
    public void Two_presses_before_the_table_has_loaded_charge_once()
    {
        using var game = AtMenu(level: 1, gold: 950);
        var play = game.Find<Button>("Play");
        // Both clicks land before the next Step, while the menu is still there to take them. One
        // bet may be charged: 950 - 10 = 940.
        play.Click();
        play.Click();
        game.Step();

        Assert.Equal(940, game.Profile.CurrentGold);
        Assert.Equal(["bet 10"], game.GoldEvents("spend_virtual_currency"));
    }

    [Theory]
    [InlineData(950, 475, true)]
    [InlineData(950, 474, false)]
    [InlineData(951, 475, true)]
    [InlineData(long.MaxValue, 475, false)]
    public void Betting_half_of_the_gold_marks_a_high_bet_player(long gold, int bet, bool isHigh)
    {
        using var game = AtMenu(level: 1, gold);
        // The share is measured against the gold held before the bet is taken, with half rounded
        // down: 475 is enough for 950 and for 951, 474 is not. The largest long checks that the
        // sum does not overflow into a false match.
        MainMenuController.Instance.StartGame(bet);

        Assert.Equal(isHigh, game.Step().Profile.IsHighBetPlayer);
        Assert.Equal(isHigh, game.Sent("high_bet_player").Any());
    }

    [Theory]
    [InlineData(1, 37, 35)]
    [InlineData(1, 1_000, 50)]
    [InlineData(1, 10, 10)]
    [InlineData(140, 20_099_999, 20_000_000)]
    public void Without_quick_play_the_slider_opens_at_the_highest_step_within_the_gold(int level, long gold, int bet)
    {
        // With quick play off, the first Play opens the slider and the second starts the match.
        // Steps of 5 turn 37 gold into a bet of 35, while 1,000 gold stops at the room's highest
        // bet of 50.
        using var game = AtMenu(level, gold, quickPlay: false).Click("Play").Run(0.5);
        Assert.Contains($"<sprite=0>{GoldFormatter.FormatGold(bet)}", game.Texts);

        game.Click("Play").Step();
        Assert.Equal((bet, gold - bet), (DataContainer.Instance.CurrentBet, game.Profile.CurrentGold));
        // Last picks the event of the second press, the one made in the bet pop-up.
        Assert.Equal("room_bet_popup", game.Sent("play_button_clicked").Last()["source"]);
    }

    [Fact]
    public void The_bet_follows_the_slider_and_its_buttons_in_whole_steps()
    {
        using var game = AtMenu(level: 5, gold: 5_000).ClickThrough("Rooms", "Room_Name_3").Run(0.5);
        var (bets, slider) = (game.Find<BetController>(), game.Visible<Slider>().Single());

        // A click on the bar jumps to its middle, which lands on the whole step 170. Then plus,
        // plus, minus gives 170 + 10 + 10 - 10 = 180.
        game.Click(slider);
        Assert.Equal(170, bets.GetCurrentBet());
        game.ClickThrough("plus", "plus", "minus");
        Assert.Equal(180, bets.GetCurrentBet());
        // Dragging far past the end must stop at the room's lowest bet, where minus has nothing
        // left to do and is locked.
        game.Drag(slider.Middle, Vector2.Zero);
        Assert.Equal((50, false), (bets.GetCurrentBet(), game.Find<Button>("minus").Interactable));
        Assert.Equal(3, DataContainer.Instance.RoomIndex);
    }

    /// <param name="turns">The frames, blank between them, and the notches that each gets, with commas between.</param>
    /// <param name="bets">The bet after each frame.</param>
    [Theory]
    [InlineData(1_000, "-1 -1 -1,-1,-1 -0.5 -0.5 1", "45 40 25 25 20 25")]
    [InlineData(37, "1 -1 1 -0.75 -0.75", "35 30 35 35 30")]
    [InlineData(5_000, "-1 -1 -1 1 1", "490 480 470 480 490")]
    public void Each_notch_of_the_wheel_moves_the_bet_one_step(long gold, string turns, string bets)
    {
        // Gold above 1,000 goes with level 5, whose slider opens at 500 and moves by 10; the
        // others play at level 1, with steps of 5.
        var level = gold > 1_000 ? 5 : 1;
        using var game = AtMenu(level, gold, quickPlay: false).Click("Play").Run(0.5);
        var slider = game.Visible<Slider>().Single();

        List<int> seen = [];
        foreach (var frame in turns.Split(' '))
        {
            // Parsing must not depend on the machine's culture, or -0.5 could be misread where the
            // comma is the decimal sign.
            var notches = frame.Split(',').Select(each => float.Parse(each, CultureInfo.InvariantCulture));
            // A group's notches arrive within one frame and must add up: three take 40 to 25.
            // Parts of a notch are saved across frames, so the first -0.5 leaves 25 and the second
            // makes it 20. A notch against the upper end is not saved: with 37 gold, 1 stays at 35
            // and the next -1 gives 30 at once.
            game.MoveTo(slider.Middle).Send(input => notches.ToList().ForEach(input.TurnWheel));
            seen.Add(game.Find<BetController>().GetCurrentBet());
        }

        Assert.Equal(bets, string.Join(' ', seen));
    }

    [Fact]
    public void A_room_beyond_the_gold_opens_no_slider()
    {
        // 99 is one short of the room's lowest bet of 100. The refusal must also leave the chosen
        // room as it was.
        using var game = AtMenu(level: 5, gold: 99).ClickThrough("Rooms", "Room_Name_4");

        Assert.Equal((true, false), (game.Shows("No_Gold_Title"), game.Shows("Bet_Title")));
        Assert.Equal(0, DataContainer.Instance.RoomIndex);
    }

    [Fact]
    public void A_locked_room_shows_one_warning_for_a_while()
    {
        using var game = AtMenu(level: 1, gold: 950).ClickThrough("Rooms", "Room_Name_1", "Room_Name_2");
        var warning = game.Find<RoomController>().LockedRoomWarning;

        Assert.Contains("Level 2", game.Texts);
        // The second locked room is pressed while the first warning is up. The warning stays at
        // the first room with its text, Level 2, instead of moving.
        Assert.Equal((true, game.Find<Button>("Room_Name_1").Middle), (warning.IsVisible, warning.Middle));
        // Both must be false: the warning has run out after 2.1 seconds, and the presses on locked
        // rooms have opened no slider.
        Assert.False(game.Run(2.1).Shows("Bet_Title") || warning.IsVisible);
    }

    private static TestGame AtMenu(int level, long gold, bool quickPlay = true) =>
        TestGame.AtMenu(profile => (profile.Level, profile.CurrentGold, profile.QuickPlay) = (level, gold, quickPlay));
}
