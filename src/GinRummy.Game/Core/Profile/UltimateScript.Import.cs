using System.Text;

namespace GinRummy.Core;

// Finds and unscrambles the previous edition's save file, which is only ever read.
public sealed partial class UltimateScript
{
    private const string OldFileName = "user.bin";

    /// <summary>Empty unless the settings give one, and then nothing is imported.</summary>
    private static string USER_KEY => Outside.Services.Settings.ImportKey?.Reveal() ?? "";

    private static string GetOldFilePath() => Outside.Services.Data.PathOf(Path.Combine("files", "data"));

    private static bool DoesOldFileExist(string path) => File.Exists(Path.Combine(path, OldFileName));

    private static byte[] encryptDecrypt(byte[] bytes, byte[] key)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % key.Length];
        return bytes;
    }

    private void ConvertOldSaveFile(string oldPath)
    {
        var scrambled = File.ReadAllBytes(Path.Combine(oldPath, OldFileName));
        var plain = encryptDecrypt(scrambled, Encoding.ASCII.GetBytes(USER_KEY));
        Adopt(PreviousEdition.ReadProfile(Encoding.ASCII.GetString(plain)));
    }
}
