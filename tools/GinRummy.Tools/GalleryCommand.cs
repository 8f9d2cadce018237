using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Writes a picture of every screen.</summary>
internal sealed class GalleryCommand : ICommand
{
    public string Name => "gallery";

    public string Usage =>
        "DIR [--only TEXT] [--language en,de,...|all] [--size 1280x720,...|all]   writes a PNG of every screen";

    public IReadOnlyCollection<string> Options => ["only", "language", "size"];

    public bool Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Subject ?? throw new UsageException()).FullName;
        var languages = Choose(arguments.Option("language"), Gallery.Languages);
        var sizes = Choose(arguments.Option("size"), ["1280x720", "1280x960", "1680x720"]);
        var pictures =
            from page in Gallery.Pages
            where page.Name.Contains(arguments.Option("only") ?? "", StringComparison.Ordinal)
            from language in languages
            from size in sizes
            let suffix = (languages.Count > 1 ? $".{language}" : "") + (sizes.Count > 1 ? $".{size}" : "")
            select (page, Setup: new GameSetup { Language = language, ScreenSize = ParseSize(size) },
                Path: Path.Combine(folder, $"{page.Name}{suffix}.png"));

        return pictures.ToList().AsParallel().Count(picture => !Take(picture.page, picture.Setup, picture.Path)) == 0;
    }

    private static IReadOnlyList<string> Choose(string? option, IReadOnlyList<string> all) => option switch
    {
        null => [all[0]],
        "all" => all,
        _ => option.Split(','),
    };

    private static Vector2 ParseSize(string size) => size.Split('x') is [var width, var height]
        ? new Vector2(Arguments.ToNumber(width), Arguments.ToNumber(height))
        : throw new UsageException();

    private static bool Take(GalleryPage page, GameSetup setup, string path)
    {
        try
        {
            using var game = page.Reach(setup);
            game.MoveTo(-Vector2.One).SaveScreenshot(path);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{path}: {failure}");
            return false;
        }
    }
}
