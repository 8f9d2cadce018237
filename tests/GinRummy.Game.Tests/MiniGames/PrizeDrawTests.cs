/*
 * Checks the chances and contents of scratch cards and wheels by drawing thousands for each band
 * of levels, and the winning totals and prizes of the dice conditions. The draws are taken
 * straight from ScratchCard and WheelDraw, with no game running. Each band's row gives the limits
 * that sort prizes into low, middle and top, and Share turns counted draws into a fraction to set
 * against the odds.
 */
using GinRummy.MiniGames;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class PrizeDrawTests
{
    private const int Draws = 6000;
    /// <summary>
    /// About four standard deviations for a share of 0.60 over 6,000 draws, where one is 0.0063.
    /// The rare top prize varies less, at 0.0028, and is held to half of this.
    /// </summary>
    private const double Tolerance = 0.025;

    /// <summary>Levels; the card's last low prize; the wheel's first low and middle prizes; the top prize.</summary>
    public static TheoryData<int, int, int, int, int, int> Bands => new()
    {
        { 1, 11, 500, 250, 1_000, 2_000 },
        { 12, 15, 500, 250, 1_000, 5_000 },
        { 16, 20, 1_000, 500, 2_000, 15_000 },
        { 21, 30, 2_000, 500, 10_000, 50_000 },
        { 31, 50, 5_000, 1_000, 10_000, 100_000 },
        { 51, 60, 5_000, 1_000, 15_000, 150_000 },
        { 61, 70, 10_000, 2_000, 15_000, 250_000 },
        { 71, 80, 10_000, 5_000, 25_000, 300_000 },
        { 81, 500, 15_000, 5_000, 50_000, 500_000 },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void Cards_and_wheels_are_valid_and_pay_at_the_stated_odds(
        int fromLevel, int toLevel, int cardLow, int wheelLow, int wheelMiddle, int top)
    {
        using var stage = StageDriver.Of(new Node());
        var bands = PrizeBands.ForLevel(fromLevel);
        var cards = Enumerable.Range(0, Draws).Select(_ => ScratchCard.Draw(bands)).ToList();
        var wheels = Enumerable.Range(0, Draws).Select(_ => WheelDraw.Draw(bands)).ToList();

        // Both ends of the range must give equal bands; the levels between them are not tried.
        Assert.Equal(bands, PrizeBands.ForLevel(toLevel));
        Assert.All(cards, card =>
        {
            // Exactly one amount may appear more than twice, and the next check makes that three
            // times and the card's own prize.
            var winner = Assert.Single(card.Cells.CountBy(cell => cell), amount => amount.Value > 2);
            Assert.Equal((card.Prize, 3), (winner.Key, winner.Value));
            Assert.Equal(9, card.Cells.Count(cell => cell >= 250 && cell <= top));
        });
        Assert.Equal(0.60, Share(cards, card => card.Prize <= cardLow), Tolerance);
        Assert.Equal(0.05, Share(cards, card => card.Prize == top), Tolerance / 2);

        // Odd slices hold low prizes, even ones middle prizes and slice 0 the top. At level 1 the
        // low ones run from 250 to below 1,000. A prize that no wheel held would fail this as
        // well.
        Assert.Equal(Prizes(wheelLow, below: wheelMiddle), Held(slice => slice % 2 == 1));
        Assert.Equal(Prizes(wheelMiddle, below: top), Held(slice => slice > 0 && slice % 2 == 0));
        Assert.Equal([top], Held(slice => slice == 0));
        Assert.Equal(0.65, Share(wheels, wheel => wheel.PrizeIndex % 2 == 1), Tolerance);
        Assert.Equal(0.05, Share(wheels, wheel => wheel.PrizeIndex == 0), Tolerance / 2);

        IEnumerable<int> Held(Func<int, bool> isInBand) =>
            wheels.SelectMany(wheel => wheel.Slices.Where((_, slice) => isInBand(slice))).Distinct().Order();
    }

    [Theory]
    [InlineData(MiniGameCondition.LessThanSeven, 2, 6, 20_000)]
    [InlineData(MiniGameCondition.Seven, 7, 7, 50_000)]
    [InlineData(MiniGameCondition.GreaterThanSeven, 8, 12, 20_000)]
    public void Each_condition_wins_on_its_own_totals(MiniGameCondition condition, int from, int to, int prize)
    {
        // Tries the totals 2 to 12, all that two dice can make, so a condition that also won
        // outside its range would fail.
        Assert.Equal(
            Enumerable.Range(from, to - from + 1), Enumerable.Range(2, 11).Where(total => condition.IsMetBy(total)));
        Assert.Equal(prize, condition.PrizeFor(10_000));
    }

    /// <summary>
    /// Divides by Draws, so it is right only for lists of that length.
    /// </summary>
    private static double Share<T>(List<T> draws, Func<T, bool> isCounted) => draws.Count(isCounted) / (double)Draws;

    private static IEnumerable<int> Prizes(int from, int below) =>
        PrizeBands.Prizes.Where(prize => prize >= from && prize < below);
}
