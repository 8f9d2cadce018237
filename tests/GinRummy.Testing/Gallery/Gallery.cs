using GinRummy.Core;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Testing;

/// <summary>One screen of the game, and the way to reach it under any circumstances.</summary>
public sealed record GalleryPage(string Name, Func<GameSetup, TestGame> Reach)
{
    /// <summary>A screen that some clicks lead to from the main menu.</summary>
    public static GalleryPage AtMenu(string name, Action<PlayerSaveData>? profile = null, params string[] clicks) =>
        new(name, setup => TestGame.AtMenu(profile, setup).ClickThrough(clicks).Run(0.5));
}

/// <summary>The pages of one area of the game; every such class in this assembly is part of the gallery.</summary>
public interface IGallerySection
{
    IEnumerable<GalleryPage> Pages { get; }
}

/// <summary>Every screen of the game, for the gallery tool's pictures and for the tests that read them.</summary>
public static class Gallery
{
    /// <summary>The device language that leads to each of the game's text tables, English first.</summary>
    public static IReadOnlyList<string> Languages { get; } =
        [.. Enum.GetValues<LocalizationLanguage>().Select(language => GetCode(language)[..2])];

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        .. typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallerySection)))
            .Select(Activator.CreateInstance)
            .Cast<IGallerySection>()
            .SelectMany(section => section.Pages)
            .OrderBy(page => page.Name, StringComparer.Ordinal),
    ];
}
