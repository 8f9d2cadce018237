/*
 * Plays the spin wheel in a driven game and checks what is drawn against what the profile holds.
 * The prizes and the index of the one to be won live in the profile, so two of the tests write
 * them before the game starts and know what to expect. A spin has to be finished before gold or
 * the advert button is read.
 */
using GinRummy.Core;
using GinRummy.MiniGames;
using GinRummy.Scenes;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class SpinWheelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(15)]
    public void The_pointer_rests_on_the_prize_that_is_paid_and_every_pin_ticks(int slice)
    {
        // The sixteen prizes 100 to 115 all differ, so the text nearest the pointer identifies one
        // slice.
        using var game = TestGame.AtMenu(
            profile => (profile.CurrentSpinWheel, profile.SpinPrizeIndex) = ([.. Enumerable.Range(100, 16)], slice),
            new GameSetup { Seed = slice });

        // Escape and a second click come while the wheel may still turn; neither may change the
        // prize or win another.
        game.Open(MiniGameType.SpinWheel).Click("Spin").Escape().Run(3).Click(game.Find<Button>("Spin")).RunToOutcome();

        var pointer = game.Find<Node>("Pointer").Middle;
        var nearest = game.Visible<SpinWheelSlice>().MinBy(each => Vector2.Distance(each.PrizeText.Middle, pointer))!;
        Assert.Equal(GoldFormatter.FormatGold(100 + slice), nearest.PrizeText.Value);
        Assert.Contains($"YOU WON {nearest.PrizeText.Value}<sprite=0>", game.Texts);
        // One tick per slice passed: slice 5 gives 2 * 16 + 5 = 37 or 3 * 16 + 5 = 53.
        var ticks = game.SoundsPlayed.Count(sound => sound == MiniGameSounds.PinTick);
        Assert.Contains(ticks, new[] { 2 * 16 + slice, 3 * 16 + slice });

        game.Click(game.Find<Button>("Spin")).FinishTry();
        Assert.Equal((1050 + slice, 100 + slice), (game.Profile.CurrentGold, game.Profile.TotalGoldEarned));
        Assert.Contains(GoldFormatter.FormatGold(1050 + slice), game.Texts);
        Assert.Equal(
            game.Profile.CurrentSpinWheel!.Select(prize => GoldFormatter.FormatGold(prize)),
            game.Visible<SpinWheelSlice>().Select(each => each.PrizeText.Value));
    }

    [Fact]
    public void A_stored_wheel_of_the_wrong_length_is_drawn_again()
    {
        // Neither the length 1 nor the index 9 fits a wheel; paying the stored 7 would fall below
        // the range asserted.
        using var game = TestGame.AtMenu(profile => (profile.CurrentSpinWheel, profile.SpinPrizeIndex) = ([7], 9));

        game.Open(MiniGameType.SpinWheel).Click("Spin").FinishTry();

        Assert.InRange(game.Profile.TotalGoldEarned, 250, 2_000);
    }

    [Fact]
    public void An_advert_brings_one_more_spin_once_in_a_period()
    {
        using var game = TestGame.AtMenu().Open(MiniGameType.SpinWheel);
        Assert.False(game.Shows("Spin_Advert"));

        game.Click("Spin").FinishTry().Click("Spin_Advert").WatchAdvert();
        Assert.False(game.Shows("Spin_Advert"));
        game.Click("Spin").FinishTry();
        Assert.False(game.Shows("Spin_Advert"));

        game.VisitBackground(TimeSpan.FromHours(6)).Click("Spin").FinishTry();
        Assert.True(game.Shows("Spin_Advert"));
    }
}
