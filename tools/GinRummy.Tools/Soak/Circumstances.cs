using GinRummy.Core;
using GinRummy.Platform;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Draws the settings and the player that a run starts with.</summary>
internal static class Circumstances
{
    public const string PromotionCode = "SOAK";

    public static PromotionReward Promotion { get; } = new(Gold: 31_415, Level: 12);

    public static GameSettings DrawSettings(Random random) =>
        (random.OneIn(2) ? LinkedSettings.All : new GameSettings()) with
        {
            Adverts = !random.OneIn(5),
            Analytics = !random.OneIn(5),
            Cloud = !random.OneIn(5),
            ConsentRequired = random.OneIn(4),
            RemoteConfig = random.OneIn(10) ? "no-such-file.json" : null,
            StoreAddress = random.OneIn(2) ? new Uri("https://example.test/store") : null,
            PromotionCodes = new Dictionary<string, PromotionReward> { [PromotionCode] = Promotion },
        };

    /// <summary>Gives a new profile a past, since a few games lead neither to high rooms nor to ruin.</summary>
    public static void Age(PlayerSaveData profile, Random random)
    {
        profile.FirstDecksIndex = 0;
        profile.CurrentGameType = random.Pick<GameType>();
        profile.Level = random.Pick(1, 4, 11, 30, 140);
        profile.MaxExpThisLevel = GameDynamics.GetTotalXpToNextLevel(profile.Level);
        profile.CurrentExperience = random.Next(profile.MaxExpThisLevel);
        profile.CurrentGold = random.Pick(0L, 15, 500, 950, 40_000, 5_000_000_000);

        // A profile that has not left the privacy screen yet may be aged again after a restart, with a gift drawn at
        // its old level; as after a promotion, what the new level could not have drawn goes.
        ProfileRepair.Apply(profile);
    }
}
