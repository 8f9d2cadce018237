using GinRummy.Core;
using GinRummy.Testing;

namespace GinRummy.Tests;

/// <summary>Reads every screen of the gallery in one language; a class for each lets them run side by side.</summary>
public abstract class ScreenTextTests(string language)
{
    private const float LeastReadablePixels = 13.9f;

    public static TheoryData<string> Pages => [.. Gallery.Pages.Select(page => page.Name)];

    [Theory]
    [MemberData(nameof(Pages))]
    public void No_text_lacks_its_key_is_cut_or_is_too_small_to_read(string page)
    {
        using var game = Gallery.Pages.Single(known => known.Name == page).Reach(new GameSetup { Language = language });
        var missing = LocalizationManager.GetLocalizedText(LocalizationManager.MissingTextKey);

        Assert.Empty(
            from text in game.Visible<Text>()
            where text.Value.Length > 0
            let layout = text.Layout
            let fault = text.Value.Contains(missing[1..^1], StringComparison.CurrentCultureIgnoreCase) ? "lacks its key"
                : layout.IsCut ? "is cut"
                : layout.FontSize * RestingPixelsPerUnit(text) < LeastReadablePixels ? "is too small"
                : null
            where fault is not null
            select $"{text} '{text.Value}' {fault}");
    }

    private static float RestingPixelsPerUnit(Node node) =>
        node is Layer layer ? layer.PixelsPerUnit : node.Zoom * RestingPixelsPerUnit(node.Parent!);

    public sealed class English() : ScreenTextTests("en");

    public sealed class French() : ScreenTextTests("fr");

    public sealed class Turkish() : ScreenTextTests("tr");

    public sealed class German() : ScreenTextTests("de");

    public sealed class Spanish() : ScreenTextTests("es");

    public sealed class Portuguese() : ScreenTextTests("pt");

    public sealed class Indonesian() : ScreenTextTests("id");

    public sealed class Dutch() : ScreenTextTests("nl");
}
