using System.Globalization;
using System.Text;
using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>Imports name, gold, level and experience from the previous edition's save, which is only read.</summary>
internal static class PreviousEdition
{
    private const string OldFilePath = "files/data/user.bin";

    /// <summary>Null without the file or its key; throws when the file makes no sense.</summary>
    public static PlayerSaveData? FindProfile(PlatformServices services)
    {
        if (services.Settings.ImportKey?.Reveal() is not { Length: > 0 } key
            || services.Data.Read(OldFilePath) is not { } scrambled)
        {
            return null;
        }

        return ConvertOldSaveFile(Encoding.ASCII.GetString(EncryptDecrypt(scrambled, Encoding.ASCII.GetBytes(key))));
    }

    private static byte[] EncryptDecrypt(byte[] bytes, byte[] key)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % key.Length];
        return bytes;
    }

    private static PlayerSaveData ConvertOldSaveFile(string text)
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
        return profile;

        string ValueAfter(int key) =>
            tokens.ElementAtOrDefault(key + 1) ?? throw new FormatException($"\"{tokens[key]}\" has no value.");
    }
}
