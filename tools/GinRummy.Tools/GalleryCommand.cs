/*
 * Takes a PNG of every gallery page that passes the filter, once for each chosen language and
 * window size. Run checks all the languages and sizes before it creates the folder, so a refused
 * command line leaves nothing on disk. It then pairs pages with setups and hands each pair to
 * Take, several at a time. Take reports its own failures, and a single one makes the whole command
 * return false.
 */
using System.Globalization;
using GinRummy.Desktop;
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
        var subject = arguments.Subject ?? throw new UsageException("gallery needs DIR, the folder for its pictures.");
        var languages = Choose(arguments.Option("language"), Gallery.Languages);
        if (languages.FirstOrDefault(language => !Gallery.Languages.Contains(language)) is { } unknown)
        {
            throw new UsageException(
                $"The game has no language {unknown}; it has {string.Join(',', Gallery.Languages)}.");
        }

        // ToList parses the sizes at once; left lazy, a bad size would be refused only after the
        // folder had been created.
        var sizes = Choose(arguments.Option("size"), ["1280x720", "1280x960", "1680x720"])
            .Select(size => (Name: size, Pixels: ParseSize(size)))
            .ToList();

        var folder = Directory.CreateDirectory(subject).FullName;
        // The suffix keeps files apart only where needed: one language and two sizes give names
        // like PAGE.1280x720.png, one of each just PAGE.png. Without --only the empty text matches
        // every page.
        var pictures =
            from page in Gallery.Pages
            where page.Name.Contains(arguments.Option("only") ?? "", StringComparison.Ordinal)
            from language in languages
            from size in sizes
            let suffix = (languages.Count > 1 ? $".{language}" : "") + (sizes.Count > 1 ? $".{size.Name}" : "")
            select (page, Setup: new GameSetup { Language = language, ScreenSize = size.Pixels },
                Path: Path.Combine(folder, $"{page.Name}{suffix}.png"));

        // Count visits every picture even after a failure, where All could stop at the first one.
        return pictures.ToList().AsParallel().Count(picture => !Take(picture.page, picture.Setup, picture.Path)) == 0;
    }

    /// <summary>
    /// Without the option only the first entry is used, so the order of the list sets the default.
    /// Names given by hand are split but not checked here; that is left to Run.
    /// </summary>
    private static IReadOnlyList<string> Choose(string? option, IReadOnlyList<string> all) => option switch
    {
        null => [all[0]],
        "all" => all,
        _ => option.Split(','),
    };

    /// <summary>The size in pixels, refused if it is no size or smaller than the game's window can be.</summary>
    private static Vector2 ParseSize(string size)
    {
        var least = GameWindow.LeastSize;
        if (size.Split('x') is not [var width, var height]
            || !int.TryParse(width, CultureInfo.InvariantCulture, out var x)
            || !int.TryParse(height, CultureInfo.InvariantCulture, out var y))
            throw new UsageException($"The size {size} is not WIDTHxHEIGHT in pixels.");
        if (x < least.X || y < least.Y)
            throw new UsageException($"The size {size} is below the game's least window, {least.X}x{least.Y}.");
        return new Vector2(x, y);
    }

    private static bool Take(GalleryPage page, GameSetup setup, string path)
    {
        // Catching here lets the remaining pictures go on, since an exception that left this
        // method would end the parallel query.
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
