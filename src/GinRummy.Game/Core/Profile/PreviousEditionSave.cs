using System.Globalization;
using System.Text;

namespace GinRummy.Core;

/// <summary>Reads the name, gold, level and experience out of the previous edition's scrambled save file.</summary>
public static class PreviousEditionSave
{
    public const string FileName = "user.bin";

    /// <summary>A repeating-key XOR in place: the same call scrambles and unscrambles.</summary>
    public static byte[] Scramble(byte[] bytes, byte[] key)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % key.Length];
        return bytes;
    }

    /// <summary>Copies the unscrambled text's values into a profile.</summary>
    /// <exception cref="FormatException">A key has no value, or a number is not one.</exception>
    public static void Import(byte[] plainBytes, PlayerSaveData profile)
    {
        var tokens = Encoding.ASCII.GetString(plainBytes).Split('{', ',', '}', ':');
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

        profile.MaxExpThisLevel = GameDynamics.GetTotalXpToNextLevel(profile.Level);
        profile.RecoveredOldSave = true;

        string ValueAfter(int key) =>
            tokens.ElementAtOrDefault(key + 1) ?? throw new FormatException($"\"{tokens[key]}\" has no value.");
    }
}
