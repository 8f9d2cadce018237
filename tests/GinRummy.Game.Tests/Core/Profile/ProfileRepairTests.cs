using GinRummy.Core;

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

    [Fact]
    public void Bought_designs_survive_a_list_of_the_wrong_length()
    {
        var profile = new PlayerSaveData { DeckConditions = [true, false, true] };

        ProfileRepair.Apply(profile);

        Assert.Equal([true, false, true, false, false], profile.DeckConditions);
    }
}
