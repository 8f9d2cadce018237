namespace GinRummy.Platform;

/// <summary>Where an account's saved games lie: one file each, in a folder named after the account.</summary>
internal sealed class CloudFolder(string root, string account, bool mayCreateRoot)
{
    public const string PlainNameRule = "a letter or digit followed by letters, digits and . _ - @";

    private const string Extension = ".save";

    public string Account => account;

    private string AccountPath => Path.Combine(root, Checked(account));

    // A folder that the user chose is never created: it may be on a drive that is not there today, and an empty
    // stand-in would pass for an account without a saved game.
    public static CloudFolder For(GameSettings settings, DataFolder data) =>
        new(settings.CloudDir ?? data.PathOf("cloud"), settings.CloudAccount, mayCreateRoot: settings.CloudDir is null);

    /// <summary>Whether the name can be part of a path without leading out of its folder.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0 && char.IsAsciiLetterOrDigit(name[0])
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-' or '@');

    public void Prepare()
    {
        if (!mayCreateRoot && !Directory.Exists(root))
            throw new DirectoryNotFoundException($"The cloud folder {root} does not exist.");

        Directory.CreateDirectory(AccountPath);
    }

    public string PathOf(string name) => Path.Combine(AccountPath, Checked(name) + Extension);

    /// <summary>The saved game's own file, then the copies that a syncing program left beside it.</summary>
    /// <remarks>Such a copy has something added to its name, as in "name (conflicted copy).save".</remarks>
    public IEnumerable<string> VersionsOf(string name) =>
        from path in Directory.GetFiles(AccountPath, $"{Checked(name)}*{Extension}")
        let next = Path.GetFileName(path)[name.Length]
        where !char.IsLetterOrDigit(next) && next != '_'
        orderby path != PathOf(name), File.GetLastWriteTimeUtc(path)
        select path;

    private static string Checked(string name) =>
        IsPlainName(name) ? name : throw new IOException($"The name \"{name}\" is not {PlainNameRule}.");
}
