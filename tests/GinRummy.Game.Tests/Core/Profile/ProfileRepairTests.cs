using System.Globalization;
using GinRummy.Core;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class ProfileRepairTests
{
    [Fact]
    public void A_sound_profile_is_left_alone()
    {
        var profile = Profiles.Veteran();

        ProfileRepair.Apply(profile);

        Assert.Equal(Profiles.Describe(Profiles.Veteran()), Profiles.Describe(profile));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    public void Values_out_of_range_fall_back_to_a_new_players(int outside)
    {
        var profile = new PlayerSaveData
        {
            Level = 0,
            MaxExpThisLevel = 900,
            AvatarIndex = outside,
            GiftSenderAvatarIndex = outside,
            CurrentDeckIndex = outside,
            SpinPrizeIndex = outside,
            BotIntelligence = (BotDifficulty)outside,
            CurrentGameType = (GameType)outside,
            Language = (LocalizationManager.LocalizationLanguage)outside,
            DeckTestUserGroup = (FirstDeckUserGroup)outside,
            DeckConditions = [],
            CurrentScratchCard = [1, 2],
            CurrentSpinWheel = new int[17],
            GiftTime = DateTime.MaxValue,
            DiceMiniGameTime = DateTime.MaxValue,
            ScratchGameTime = DateTime.MaxValue,
            ScratchGameLocalTime = DateTime.MaxValue,
            SpinGameTime = DateTime.MaxValue.AddHours(-5),
        };

        ProfileRepair.Apply(profile);

        Assert.Equal(Profiles.Describe(new PlayerSaveData()), Profiles.Describe(profile));
    }

    [Theory]
    [InlineData("134217731 99 - 12 7 100000 3", "5 2 174 173 0")]
    [InlineData("6 4 advert 12 174 174 2", "5 3 174 173 2")]
    [InlineData("5 3 - 1 50 49 4", "5 2 50 49 0")]
    [InlineData("4 3 advert 100 0 -1 0", "4 3 500 0 0")]
    public void Counts_beyond_what_the_game_hands_out_come_down_to_the_most_it_does(string stored, string repaired)
    {
        var values = stored.Split(' ');
        var profile = new PlayerSaveData
        {
            DiceMiniGameTickets = int.Parse(values[0], CultureInfo.InvariantCulture),
            ScratchCardLeft = int.Parse(values[1], CultureInfo.InvariantCulture),
            ScratchAdRewardRecieved = values[2] == "advert",
            Level = int.Parse(values[3], CultureInfo.InvariantCulture),
            MaxExpThisLevel = int.Parse(values[4], CultureInfo.InvariantCulture),
            CurrentExperience = int.Parse(values[5], CultureInfo.InvariantCulture),
            CurrentDeckIndex = int.Parse(values[6], CultureInfo.InvariantCulture),
            DeckConditions = [true, false, true, false, false],
        };

        ProfileRepair.Apply(profile);

        Assert.Equal(repaired, Summary(profile));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_local_file_and_a_cloud_copy_are_repaired_alike(bool fromCloud)
    {
        var stored = new PlayerSaveData
        {
            DiceMiniGameTickets = 134_217_731,
            ScratchCardLeft = 99,
            Level = 12,
            MaxExpThisLevel = 7,
            CurrentExperience = 100_000,
            CurrentDeckIndex = 3,
            TotalPlayTimeInSecondsForCloudData = 100,
        }.Bytes();
        var setup = fromCloud ? new GameSetup().Storing(cloud: stored) : Saves.WithoutCloud.Storing(stored);

        using var game = setup.Start();

        Assert.Equal(100u, game.Profile.TotalPlayTimeInSecondsForCloudData);
        Assert.Equal("5 2 174 173 0", Summary(game.Profile));
    }

    [Fact]
    public void Bought_designs_survive_a_list_of_the_wrong_length()
    {
        var profile = new PlayerSaveData { DeckConditions = [true, false, true] };

        ProfileRepair.Apply(profile);

        Assert.Equal([true, false, true, false, false], profile.DeckConditions);
    }

    private static string Summary(PlayerSaveData profile) => string.Join(
        ' ',
        profile.DiceMiniGameTickets,
        profile.ScratchCardLeft,
        profile.MaxExpThisLevel,
        profile.CurrentExperience,
        profile.CurrentDeckIndex);
}
