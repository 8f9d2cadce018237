/*
 * Starts from the defaults and applies each pair of the file in turn, stopping with a
 * StartupException at the first unknown name or bad value. SettingsLoader calls it once the
 * command line has settled the data folder, then applies the command line again on top.
 */
using System.Text.Json;

namespace GinRummy.Platform;

/// <summary>Reads settings from settings.json in the data folder.</summary>
/// <remarks>No message repeats a value, since it may be a key.</remarks>
internal static class SettingsFile
{
    public const string FileName = "settings.json";

    public static GameSettings Read(string dataDir)
    {
        var path = Path.GetFullPath(Path.Combine(dataDir, FileName));
        var settings = new GameSettings { DataDir = dataDir };
        foreach (var (name, text, isString) in ReadPairs(path))
        {
            var setting = Setting.Named(name) ?? throw new StartupException($"{path}: unknown setting \"{name}\".");
            // Text kinds insist on a JSON string, so "cloud-account": 5 is refused, while "seed":
            // "7" is accepted because numbers are not a text kind.
            settings = (isString || !setting.Kind.IsText ? setting.Apply(settings, text) : null)
                ?? throw new StartupException($"{path}: \"{name}\" takes {setting.Kind.Expectation}.");
        }

        // The folder had to be known to find this file; repeating the same folder here does no
        // harm.
        if (settings.DataDir != dataDir)
            throw new StartupException($"{path}: the data folder can only be chosen with --data-dir.");

        // A path in the file means the same wherever the game is started from.
        string? Anchored(string? place) =>
            place is null || WebAddress.Parse(place) is not null ? place : Path.Combine(dataDir, place);

        // Path.Combine returns an absolute path unchanged, so only relative ones move under the
        // data folder.
        return settings with { CloudDir = Anchored(settings.CloudDir), RemoteConfig = Anchored(settings.RemoteConfig) };
    }

    private static List<(string Name, string Text, bool IsString)> ReadPairs(string path)
    {
        try
        {
            return new DiskFileSystem().Read(path) is { } json ? JsonPairs.Read(json) : [];
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero. The cause is left out, unlike below, because the
            // parser's message can quote characters from the file.
            throw new StartupException($"{path}, line {(error.LineNumber ?? 0) + 1}: not a valid JSON object.");
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            throw new StartupException($"{path} cannot be read.", error);
        }
    }
}
