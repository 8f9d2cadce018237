/*
 * Runs ProfileMigration.Apply on a profile of a given version and works out from its fields which
 * of the six steps ran.
 */
using GinRummy.Core;

namespace GinRummy.Tests;

public sealed class ProfileMigrationTests
{
    [Theory]
    [InlineData(int.MinValue, 6)]
    [InlineData(0, 6)]
    [InlineData(1, 5)]
    [InlineData(2, 4)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    [InlineData(7, 0)]
    public void Only_the_steps_after_the_stored_version_run(int version, int stepsDue)
    {
        // Each field starts at a value that its step changes, so a step that is skipped leaves a
        // visible trace.
        var profile = new PlayerSaveData
        {
            UltimateVersion = version,
            DeckConditions = [true, true, true, true, true],
            DiceMiniGameTickets = 0,
            ScratchCardLeft = 0,
            CanSpinWheel = false,
            FastDiscard = false,
            HasRated = true,
            BotIntelligence = BotDifficulty.Rummynator,
            GoogleAdConsent = false,
            HasSeenOnlinePromo = true,
        };

        ProfileMigration.Apply(profile);

        // One entry for each step, in the order of the versions; the first step is recognised by
        // four fields together.
        bool[] ran =
        [
            profile is
            {
                DeckConditions: [true, false, false, false, false],
                DiceMiniGameTickets: 5,
                ScratchCardLeft: 2,
                CanSpinWheel: true,
            },
            profile.FastDiscard,
            !profile.HasRated,
            profile.BotIntelligence == BotDifficulty.Level_1,
            profile.GoogleAdConsent,
            !profile.HasSeenOnlinePromo,
        ];
        // The steps due are the last ones: version 2 has 4 due, so entries 0 and 1 are false and 2
        // to 5 true.
        Assert.Equal(Enumerable.Range(0, 6).Select(step => step >= 6 - stepsDue), ran);
        // Version 7 stays 7, so a profile from a newer game is not marked down.
        Assert.Equal(Math.Max(version, PlayerSaveData.CurrentVersion), profile.UltimateVersion);
    }
}
