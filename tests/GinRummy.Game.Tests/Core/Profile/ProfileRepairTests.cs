/*
 * Checks that stored values beyond what the game can produce are brought back into range, and that
 * sound ones stay as they are. Some tests call ProfileRepair.Apply directly; others store the
 * damaged bytes and start the game, which shows that loading applies the repair to local and cloud
 * profiles. Change builds the damaged and expected profiles from short texts, and Summary and
 * Records reduce a profile to the fields under test.
 */
using System.Globalization;
using GinRummy.Core;
using GinRummy.MiniGames;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class ProfileRepairTests
{
    [Fact]
    public void A_sound_profile_is_left_alone()
    {
        // Apply changes the profile in place, so the expected text comes from a second veteran.
        var profile = Profiles.Veteran();

        ProfileRepair.Apply(profile);

        Assert.Equal(Profiles.Describe(Profiles.Veteran()), Profiles.Describe(profile));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    public void Values_out_of_range_fall_back_to_a_new_players(int outside)
    {
        // The lists have wrong lengths, and the spin time lies five hours below the maximum, so a
        // check for the maximum alone would miss it.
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

        // The whole profile is compared, so falling back to some other valid value would fail too.
        Assert.Equal(Profiles.Describe(new PlayerSaveData()), Profiles.Describe(profile));
    }

    /// <summary>
    /// Stored: tickets, scratch cards, advert seen, level, experience needed, experience, design.
    /// Repaired: the same without advert and level. In the first row tickets drop to 5 and cards to
    /// 2, level 12 needs 174, experience stops one short at 173, and design 3 is not owned, so 0 is
    /// used. An advert allows a third card, as in the second row.
    /// </summary>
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
        // The same damage as in the first row above, now sent through a real start.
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

        // A new player would not have these 100 seconds, so the stored profile was repaired rather
        // than replaced.
        Assert.Equal(100u, game.Profile.TotalPlayTimeInSecondsForCloudData);
        Assert.Equal("5 2 174 173 0", Summary(game.Profile));
    }

    /// <param name="stored">Changes to a sound level-10 profile: a gift may be 150 to 470, a video 100 to 420.</param>
    /// <param name="repaired">What loading changes back; nothing else may change.</param>
    [Theory]
    [InlineData("GiftAmount=-5000", "HasGift=False GiftAmount=0")]
    [InlineData("GiftAmount=149", "HasGift=False GiftAmount=0")]
    [InlineData("GiftAmount=480", "HasGift=False GiftAmount=0")]
    [InlineData("HasGift=False GiftAmount=-5000", "GiftAmount=0")]
    [InlineData("GiftAmount=0", "HasGift=False")]
    [InlineData("GiftAmount=150", "")]
    [InlineData("GiftAmount=470", "")]
    [InlineData("HasGift=False GiftAmount=0", "")]
    [InlineData("WatchEarnGold=-1000", "WatchEarnGold=0")]
    [InlineData("WatchEarnGold=9223372036854775807", "WatchEarnGold=0")]
    [InlineData("WatchEarnGold=430", "WatchEarnGold=0")]
    [InlineData("WatchEarnGold=100", "")]
    [InlineData("WatchEarnGold=420", "")]
    [InlineData("WatchEarnGold=0", "")]
    [InlineData("TotalGoldEarned=-100", "TotalGoldEarned=0")]
    [InlineData("TotalGoldEarned=9223372036854775807", "")]
    [InlineData("GamePlayed=-1", "GamePlayed=0 GameWin=0")]
    [InlineData("GameWin=-1", "GameWin=0")]
    [InlineData("GameWin=11", "GameWin=10")]
    [InlineData("GameWin=10", "")]
    [InlineData("MaxScore=-3", "MaxScore=0")]
    [InlineData("BackToBackWins=-2 BackToBackLoses=-9", "BackToBackWins=0 BackToBackLoses=0")]
    [InlineData("BackToBackWins=3", "BackToBackWins=2")]
    [InlineData("BackToBackWins=0 BackToBackLoses=2", "BackToBackLoses=1")]
    [InlineData("BackToBackWins=0 BackToBackLoses=1", "")]
    public void Records_and_rewards_load_in_the_range_that_the_game_hands_out(string stored, string repaired)
    {
        // Rows can affect each other's fields: GamePlayed=-1 becomes 0, and the 4 wins then come
        // down to 0 as well, since wins cannot exceed games.
        var profile = Change(LevelTen(), stored);

        // The bytes must be taken before the next statement, because Change alters this same
        // profile to make the expected one.
        using var game = Saves.WithoutCloud.Storing(profile.Bytes()).Start();

        Assert.Equal(Records(Change(profile, repaired)), Records(game.Profile));
    }

    [Fact]
    public void A_damaged_gift_and_video_offer_are_drawn_again_and_pay_what_they_show()
    {
        // Loading clears the gift and the offer and sets the lifetime total to 0, so the sums
        // below start from 0 and not from -100.
        var stored = Change(LevelTen(), "GiftAmount=-5000 WatchEarnGold=-1000 TotalGoldEarned=-100");
        using var game = TestGame.AtMenu(setup: Saves.WithoutCloud.Storing(stored.Bytes()));

        game.ClickThrough("Gift_Title", "Gift_Button", "Collect").Run(2);
        var gift = game.Profile.GiftAmount;
        // The gift is drawn afresh when collected, from a narrower range than the 150 to 470 that
        // loading accepts.
        Assert.InRange(gift, 240, 470);
        Assert.Equal((50_000 + gift, gift), (game.Profile.CurrentGold, game.Profile.TotalGoldEarned));

        // Opening the offer draws its amount, which must be the one on screen and the one paid
        // after the video.
        var offer = game.Click("Watch_Earn").Profile.WatchEarnGold;
        Assert.InRange(offer, 190, 420);
        Assert.Contains($"{offer}<sprite=0>", game.Texts);
        game.Click("Watch_Video").WatchAdvert().Run(2);
        Assert.Equal((50_000 + gift + offer, gift + offer), (game.Profile.CurrentGold, game.Profile.TotalGoldEarned));
    }

    [Fact]
    public void A_damaged_card_s_prize_below_nothing_takes_no_gold_and_lowers_no_lifetime_total()
    {
        using var game = TestGame.AtMenu(profile =>
        {
            // Three equal fields of -5,000 make the card a winning one with a negative prize.
            profile.CurrentScratchCard = [-5_000, -5_000, -5_000, 1, 1, 2, 2, 3, 3];
            (profile.CurrentScratchPrize, profile.TotalGoldEarned) = (-5_000, 700);
        });

        game.Open(MiniGameType.Scratch).ScratchCard().FinishTry();

        var profile = game.Profile;
        // The try is used up, but gold and lifetime total stay at 950 and 700.
        Assert.Equal((1, 950, 700), (profile.ScratchCardLeft, profile.CurrentGold, profile.TotalGoldEarned));
    }

    [Fact]
    public void Bought_designs_survive_a_list_of_the_wrong_length()
    {
        var profile = new PlayerSaveData { DeckConditions = [true, false, true] };

        ProfileRepair.Apply(profile);

        // The three stored flags keep their places and the list is filled up to five with designs
        // not owned.
        Assert.Equal([true, false, true, false, false], profile.DeckConditions);
    }

    /// <summary>
    /// The values agree with each other, such as 159 experience for level 10 and 4 wins in 10
    /// games, so loading changes only what a row has damaged.
    /// </summary>
    private static PlayerSaveData LevelTen() => Change(
        new PlayerSaveData(),
        "Level=10 MaxExpThisLevel=159 CurrentGold=50000 HasGift=True GiftAmount=300 WatchEarnGold=250 "
        + "TotalGoldEarned=5000 GamePlayed=10 GameWin=4 MaxScore=130 BackToBackWins=2");

    /// <summary>
    /// Changes the profile it is given and returns that same object. An empty text changes nothing.
    /// </summary>
    private static PlayerSaveData Change(PlayerSaveData profile, string changes)
    {
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, value) = (change.Split('=')[0], change.Split('=')[1]);
            // Single throws for a name that no field has, so a misspelt row fails instead of
            // testing nothing.
            var field = Profiles.Fields.Single(field => field.Name == name);
            // Works for numbers, text and booleans; ChangeType cannot turn text into an enum or an
            // array.
            field.SetValue(profile, Convert.ChangeType(value, field.FieldType, CultureInfo.InvariantCulture));
        }

        return profile;
    }

    /// <summary>
    /// Limits the comparison to these fields, so a field added to the rows above has to be named
    /// here to be checked.
    /// </summary>
    private static string Records(PlayerSaveData profile) => string.Join(
        ' ',
        from field in Profiles.Fields
        where field.Name is "HasGift" or "GiftAmount" or "WatchEarnGold" or "TotalGoldEarned" or "GamePlayed"
            or "GameWin" or "MaxScore" or "BackToBackWins" or "BackToBackLoses"
        select $"{field.Name}={field.GetValue(profile)}");

    /// <summary>
    /// The order here is the order of the repaired texts in the tests.
    /// </summary>
    private static string Summary(PlayerSaveData profile) => string.Join(
        ' ',
        profile.DiceMiniGameTickets,
        profile.ScratchCardLeft,
        profile.MaxExpThisLevel,
        profile.CurrentExperience,
        profile.CurrentDeckIndex);
}
