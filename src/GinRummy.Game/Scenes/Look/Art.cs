using System.Collections.Frozen;
using GinRummy.Core;

namespace GinRummy.Scenes;

/// <summary>The SVG pictures in Assets/Art.</summary>
public static class Art
{
    private const string Folder = "Art/";
    private const string Extension = ".svg";

    private static readonly FrozenDictionary<string, SvgSprite> Sprites = GameAssets.Paths
        .Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
        .ToFrozenDictionary(
            path => path[Folder.Length..^Extension.Length], path => new SvgSprite(() => GameAssets.Open(path)));

    public static Sprite Logo => Get("logo");

    public static Sprite Coin => Picture("coin");

    /// <summary>One for each game type, by its number.</summary>
    public static IReadOnlyList<Sprite> Medallions => [.. Enum.GetValues<GameType>().Select(Medallion)];

    /// <summary>The picture at a path below the folder, without its extension.</summary>
    public static Sprite Get(string path) => Sprites[path];

    /// <summary>A one-colour glyph for a button or a list.</summary>
    public static Sprite Icon(string name) => Get($"Icons/{name}");

    public static Sprite Picture(string name) => Get($"Pictures/{name}");

    public static Sprite MiniGame(string name) => Get($"MiniGames/{name}");

    /// <summary>A tile of the pattern in a felt.</summary>
    public static Sprite Weave(string name) => Get($"Rooms/Weaves/{name}");

    public static Sprite Medallion(GameType type) => Picture(type switch
    {
        GameType.Straigth_Gin => "type-straight-gin",
        GameType.Oklahoma => "type-oklahoma",
        GameType.Speedy => "type-speedy",
        _ => "type-gin-rummy",
    });

    /// <summary>Reads every picture, those needed first before the cards. A host does this on a spare thread.</summary>
    public static void Preload()
    {
        foreach (var path in Sprites.Keys.OrderBy(path => path.Count(letter => letter == '/')))
            Sprites[path].Preload();
    }
}
