/*
 * Scans the old save as a flat run of tokens instead of following its nesting. ReadProfile starts
 * from a plain new profile, cuts the text at braces, commas and colons, and lets a known key take
 * the token after it through ValueAfter. Whatever the text lacks keeps its default.
 */
using System.Globalization;

namespace GinRummy.Core;

/// <summary>Reads name, gold, level and experience from the text of the previous edition's save.</summary>
internal static class PreviousEdition
{
    /// <summary>Throws when the text makes no sense.</summary>
    public static PlayerSaveData ReadProfile(string text)
    {
        var profile = NewProfile.Plain();
        var tokens = text.Split('{', ',', '}', ':');
        var balanceSeen = false;
        var nextNameIsGiftSender = false;
        for (var i = 0; i < tokens.Length; i++)
        {
            switch (tokens[i])
            {
                case "balance" when !balanceSeen:
                    profile.CurrentGold = long.Parse(ValueAfter(i), CultureInfo.InvariantCulture);
                    balanceSeen = true;
                    break;
                case "giftSender":
                    nextNameIsGiftSender = true;
                    break;
                // In giftSender:{name:Bob} the name is the sender's; skipping it once keeps Bob
                // from becoming the player's name.
                case "name" when nextNameIsGiftSender:
                    nextNameIsGiftSender = false;
                    break;
                case "name":
                    profile.PlayerName = ValueAfter(i);
                    break;
                case "level":
                    profile.Level = int.Parse(ValueAfter(i), CultureInfo.InvariantCulture);
                    break;
                case "experience":
                    profile.CurrentExperience = int.Parse(ValueAfter(i), CultureInfo.InvariantCulture);
                    break;
            }
        }

        // Depends on the level, so it has to wait until the loop has read it.
        profile.MaxExpThisLevel = GameDynamics.GetTotalXpToNextLevel(profile.Level);
        profile.RecoveredOldSave = true;
        return profile;

        // A key that is the very last token has nothing after it and throws.
        string ValueAfter(int key) =>
            tokens.ElementAtOrDefault(key + 1) ?? throw new FormatException($"\"{tokens[key]}\" has no value.");
    }
}
