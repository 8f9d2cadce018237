using System.Reflection;

namespace GinRummy.Core;

/// <summary>The files built into the game, by their path below the Assets folder.</summary>
public static class GameAssets
{
    private static Assembly Assembly => typeof(GameAssets).Assembly;

    public static IEnumerable<string> Paths => Assembly.GetManifestResourceNames();

    public static Stream Open(string path) =>
        Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException("No such asset.", path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
