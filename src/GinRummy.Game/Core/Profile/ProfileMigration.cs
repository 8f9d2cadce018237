namespace GinRummy.Core;

/// <summary>Brings a profile saved by an older version of the game up to the current format.</summary>
public static class ProfileMigration
{
    // Each step makes the version of its place in the list: the first makes version 1.
    private static readonly Action<PlayerSaveData>[] Steps =
    [
        GrantFirstDesignAndMiniGameTries,
        profile => profile.FastDiscard = true,
        profile => profile.HasRated = false,
        profile => profile.BotIntelligence = BotDifficulty.Level_1,
        profile => profile.GoogleAdConsent = true,
        profile => profile.HasSeenOnlinePromo = false,
    ];

    public static void Apply(PlayerSaveData profile)
    {
        for (var version = Math.Max(profile.UltimateVersion, 0); version < Steps.Length; version++)
        {
            Steps[version](profile);
            profile.UltimateVersion = version + 1;
        }
    }

    private static void GrantFirstDesignAndMiniGameTries(PlayerSaveData profile)
    {
        var fresh = new PlayerSaveData();
        profile.DeckConditions = fresh.DeckConditions;
        profile.DiceMiniGameTickets = fresh.DiceMiniGameTickets;
        profile.CanSpinWheel = fresh.CanSpinWheel;
        profile.ScratchCardLeft = fresh.ScratchCardLeft;
    }
}
