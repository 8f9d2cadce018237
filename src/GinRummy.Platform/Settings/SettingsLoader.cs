namespace GinRummy.Platform;

/// <summary>Works out a run's settings: the defaults, then settings.json, then the command line.</summary>
public static class SettingsLoader
{
    /// <summary>Reads the settings without changing any file.</summary>
    /// <exception cref="StartupException">An option or the file is wrong.</exception>
    public static GameSettings Load(IReadOnlyList<string> arguments)
    {
        var dataDir = CommandLine.Apply(new GameSettings(), arguments).DataDir;
        var settings = CommandLine.Apply(SettingsFile.Read(dataDir), arguments);
        return CloudFolder.IsPlainName(settings.CloudAccount)
            ? settings
            : throw new StartupException($"The setting cloud-account takes {CloudFolder.PlainNameRule}.");
    }
}
