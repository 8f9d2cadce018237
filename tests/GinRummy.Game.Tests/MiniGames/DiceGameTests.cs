/*
 * Plays the dice game through its buttons and checks the gold, the stake and the picture of the
 * die. Expected prizes are worked out from the faces on screen and the chosen condition, then
 * compared with the profile and the texts. The stake tests read the controller's Bet, whose value
 * is bounded by both a fixed limit and the player's gold. The last test rolls a die directly and
 * counts the spots in a screenshot.
 */
using GinRummy.Core;
using GinRummy.MiniGames;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class DiceGameTests
{
    [Theory]
    [InlineData("Dice_Under", MiniGameCondition.LessThanSeven)]
    [InlineData("Dice_Seven", MiniGameCondition.Seven)]
    [InlineData("Dice_Over", MiniGameCondition.GreaterThanSeven)]
    public void Gold_changes_by_the_prize_shown_less_the_stake(string button, MiniGameCondition condition)
    {
        const int Rolls = 50;
        // Exactly one ticket a roll, so the wait begins after the last one; 100,000 gold covers
        // even fifty lost stakes of 1,000.
        using var game = TestGame.AtMenu(
            profile => (profile.CurrentGold, profile.DiceMiniGameTickets) = (100_000, Rolls));
        // The stake opens at 500; two steps up and one down leave the 1,000 that the sums below
        // count on.
        game.Open(MiniGameType.Seven_Up).Click(game.Find<Button>(button)).Click("plus").Click("plus").Click("minus");
        var wins = 0;

        for (var roll = 0; roll < Rolls; roll++)
        {
            var gold = game.Profile.CurrentGold;
            // Escape is pressed while the dice roll and must not keep the roll from reaching its
            // outcome.
            game.Click("Dice_Roll").Escape().RunToOutcome();
            var prize = condition.IsMetBy(game.Visible<Die>().Sum(die => die.Value)) ? condition.PrizeFor(1_000) : 0;

            Assert.Equal(gold - 1_000 + prize, game.Profile.CurrentGold);
            Assert.Equal(prize > 0, game.Shows("Prize"));
            if (prize > 0)
                Assert.Equal(DiceBet.PrizeText(prize), game.Find<Node>("Prize").FindAll<Text>().Last().Value);
            wins += Math.Sign(prize);
            Assert.Contains(GoldFormatter.FormatGold(game.Profile.CurrentGold), game.FinishTry().Texts);
        }

        // At least one win and one loss, or one side of the checks above would never have run.
        Assert.InRange(wins, 1, Rolls - 1);
        // The total counts whole prizes, without taking off the stakes.
        Assert.Equal(wins * condition.PrizeFor(1_000), game.Profile.TotalGoldEarned);
        Assert.Contains("2h 30m", game.Texts);
    }

    /// <summary>
    /// 499 gold cannot cover the lowest stake, which stays at 500 with rolling barred; 1,499 stops
    /// at 1,000; 50,000 meets the upper limit of 10,000.
    /// </summary>
    [Theory]
    [InlineData(499, 500, false)]
    [InlineData(1_499, 1_000, true)]
    [InlineData(50_000, 10_000, true)]
    public void The_stake_stays_within_the_limit_and_the_gold(long gold, int highestBet, bool canRoll)
    {
        using var game = TestGame.AtMenu(profile => profile.CurrentGold = gold).Open(MiniGameType.Seven_Up);
        var bet = game.Find<UpMiniGameController>().Bet;

        for (var press = 0; press < 25; press++)
            game.Click(bet.IncreaseBetButton);

        Assert.Equal((highestBet, false), (bet.CurrentBet, bet.IncreaseBetButton.Interactable));
        Assert.Equal((canRoll, !canRoll), (game.Find<Button>("Dice_Roll").Interactable, game.Shows("Dice_No_Gold")));
        // Reopening must bring back the opening stake and condition, and it does so on the same
        // Bet object.
        game.Click("Dice_Over").Escape().Open(MiniGameType.Seven_Up);
        Assert.Equal((500, MiniGameCondition.LessThanSeven), (bet.CurrentBet, bet.GameCondition));
    }

    [Fact]
    public void A_stake_that_the_gold_no_longer_covers_is_lowered()
    {
        using var game = TestGame.AtMenu(profile => profile.CurrentGold = 3_200).Open(MiniGameType.Seven_Up);

        game.Click("plus").Click("plus").Click("plus").Click("Dice_Roll").RunToOutcome();
        // Set after the roll has been settled and before the try is finished, so finishing has to
        // fit the stake to 1,200 gold.
        game.Profile.CurrentGold = 1_200;

        Assert.Equal(1_000, game.FinishTry().Find<UpMiniGameController>().Bet.CurrentBet);
    }

    [Fact]
    public void A_die_is_drawn_with_the_face_that_was_rolled_on_top()
    {
        using var game = TestGame.AtMenu().Open(MiniGameType.Seven_Up);
        var die = game.Find<UpGameDice>();

        for (var value = 1; value <= 6; value++)
        {
            die.RollDice(value, () => { });
            using var picture = game.Run(2).Screenshot();
            var top = die.DefaultDice.Middle - new Vector2(0, 18);
            // Collects the dark pixels within 44 of the top face's centre, as offsets from that
            // centre.
            var pips = (
                from x in Enumerable.Range(-48, 97)
                from y in Enumerable.Range(-48, 97)
                where x * x + y * y < 44 * 44 && picture.GetPixel((int)top.X + x, (int)top.Y + y).Green < 60
                select new Vector2(x, y)).ToHashSet();

            // Each spot is counted by its first pixel.
            Assert.Equal(value, pips.Count(pixel => !pips.Any(other => IsEarlierNeighbour(other, pixel))));
        }

        // Earlier means higher up, or further left in the same row. Of the touching pixels (0, 0),
        // (1, 0) and (0, 1) only the first has no earlier neighbour, so they count as one spot.
        static bool IsEarlierNeighbour(Vector2 other, Vector2 pixel) =>
            Vector2.Distance(other, pixel) < 4 && (other.Y, other.X).CompareTo((pixel.Y, pixel.X)) < 0;
    }
}
