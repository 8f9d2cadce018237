/*
 * Builds a filled-in PlayerSaveData and turns a profile into text that can be compared. Describe
 * reads the reflected Fields in order and gives one "name = value" string per field, so two
 * profiles match when their string arrays match, and a failed comparison names the field that
 * differs.
 */
using System.Reflection;
using GinRummy.Core;

namespace GinRummy.Tests;

/// <summary>Sample profiles, and a view of a profile that can be compared.</summary>
internal static class Profiles
{
    /// <summary>
    /// NonPublic is needed because the backing fields of auto-properties are private, and without
    /// it those values would drop out of the comparison unnoticed.
    /// </summary>
    public static readonly FieldInfo[] Fields =
        typeof(PlayerSaveData).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    /// <summary>A valid profile with an unusual value of every kind that the format stores.</summary>
    public static PlayerSaveData Veteran()
    {
        // Several values test limits: the name holds a character outside the basic plane and 200
        // more letters, and 3,000,000,000 seconds is above int.MaxValue.
        var profile = new PlayerSaveData
        {
            PlayerName = "Çağrı 🂡 " + new string('x', 200),
            CurrentGold = 9_876_543_210,
            AvatarIndex = 11,
            Level = 25,
            MaxExpThisLevel = 250,
            BotIntelligence = BotDifficulty.Rummynator,
            CurrentDeckIndex = 4,
            DeckConditions = [true, false, true, false, true],
            CurrentGameType = GameType.Oklahoma,
            MaxScore = 187,
            GamePlayed = 300,
            GameWin = 300,
            TotalGoldEarned = long.MaxValue,
            BackToBackWins = 2,
            Language = LocalizationManager.LocalizationLanguage.nl_NL,
            DeckTestUserGroup = FirstDeckUserGroup.Online,
            GiftSenderName = "",
            HasGift = true,
            GiftAmount = 770,
            WatchEarnGold = 710,
            GiftTime = new DateTime(2026, 12, 18, 8, 30, 0, DateTimeKind.Utc),
            SpinGameTime = new DateTime(2026, 7, 1, 23, 59, 59, DateTimeKind.Local),
            CurrentScratchCard = [50, 100, 50, 200, 50, 300, 100, 200, 300],
            TotalPlayTimeInSecondsForCloudData = 3_000_000_000,
        };
        // The returned number is dropped; the call is made for what it does to the profile.
        profile.GetAndIncreaseEventOrderId();
        return profile;
    }

    public static string[] Describe(PlayerSaveData profile) =>
        [.. Fields.Select(field => $"{field.Name} = {Describe(field.GetValue(profile))}")];

    /// <summary>
    /// An array would print just its type name, so its items are joined, as in "True False True
    /// False True". A date gives ticks and kind, because its default text loses fractions of a
    /// second and the kind.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        Array items => string.Join(' ', items.Cast<object>()),
        DateTime date => $"{date.Ticks} {date.Kind}",
        _ => $"{value}",
    };
}
