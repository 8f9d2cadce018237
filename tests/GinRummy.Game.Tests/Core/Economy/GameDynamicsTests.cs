/*
 * Checks the formulas for experience, rewards and generated opponents. Random results are rolled
 * many times and reduced to their sorted distinct values, which are compared with the full
 * expected band, so both a value outside the band and one that is never reached fail the test.
 */
using GinRummy.Core;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class GameDynamicsTests
{
    /// <summary>
    /// The values fit 50 times the square root of the level, rounded to the nearest whole number:
    /// level 2 gives 70.71, so 71, and level 50 gives 353.55, so 354.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 71)]
    [InlineData(4, 100)]
    [InlineData(50, 354)]
    public void Experience_grows_with_the_root_of_the_level(int level, int experience) =>
        Assert.Equal(experience, GameDynamics.GetTotalXpToNextLevel(level));

    [Fact]
    public void Gifts_and_video_rewards_cover_their_bands_in_steps_of_ten()
    {
        using var game = TestGame.Launch();

        Assert.Equal(Tens(340, 670), Outcomes(() => GameDynamics.GetGiftGoldAmount(20)));
        Assert.Equal(Tens(290, 620), Outcomes(() => GameDynamics.GetVideoReward(20)));
    }

    [Fact]
    public void An_opponent_suits_the_player_and_the_room_and_its_name_suits_its_picture()
    {
        using var game = TestGame.Launch();
        var match = DataContainer.Instance;
        match.CurrentMinBet = 10;

        Assert.Equal([1, 2], Outcomes(() => Roll().BotLevel));
        Assert.Equal(Tens(900, 1490), Outcomes(() => Roll().BotTotalGold));

        // GenerateBot writes into the shared DataContainer, so each roll overwrites the last and
        // its values must be read at once. The name is checked against the list that matches the
        // picture on each roll.
        DataContainer Roll()
        {
            GameDynamics.GenerateBot();
            var isFemale = match.AvatarsSO.BotFemaleAvatars.Contains(match.BotAvatar);
            Assert.Contains(match.BotName, isFemale ? Constants.BOT_NAMES_FEMALE : Constants.BOT_NAMES_MALE);
            return match;
        }
    }

    private static IEnumerable<long> Tens(long from, long to) => Enumerable.Sequence(from, to, 10);

    /// <summary>
    /// The widest band here has 60 values, so 2000 rolls make it very unlikely that an evenly
    /// spread value is missed.
    /// </summary>
    private static long[] Outcomes(Func<long> roll) =>
        [.. Enumerable.Range(0, 2000).Select(_ => roll()).Distinct().Order()];
}
