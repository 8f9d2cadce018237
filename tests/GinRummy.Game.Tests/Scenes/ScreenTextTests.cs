/*
 * Brings up each gallery page in a given language and window size, then examines the non-empty
 * texts in view. The base class holds the theory and its cases, and the nested classes only supply
 * the language code. Faults are gathered as strings, so a failure lists the texts concerned.
 */
using GinRummy.Core;
using GinRummy.Testing;

namespace GinRummy.Tests;

/// <summary>
/// Reads every screen of the gallery in one language, at a wide, a tall and the usual window shape; a class for each
/// language lets them run side by side.
/// </summary>
public abstract class ScreenTextTests(string language)
{
    /// <summary>
    /// In screen pixels, after the font size has been multiplied by the zooms above the text.
    /// </summary>
    private const float LeastReadablePixels = 13.9f;

    public static TheoryData<string, int, int> Pages
    {
        get
        {
            var pages = new TheoryData<string, int, int>();
            foreach (var page in Gallery.Pages)
            {
                foreach (var (width, height) in new[] { (1280, 720), (1280, 960), (1680, 720) })
                    pages.Add(page.Name, width, height);
            }

            return pages;
        }
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void No_text_lacks_its_key_is_cut_or_is_too_small_to_read(string page, int width, int height)
    {
        var setup = new GameSetup { Language = language, ScreenSize = new Vector2(width, height) };
        using var game = Gallery.Pages.Single(known => known.Name == page).Reach(setup);
        var missing = LocalizationManager.GetLocalizedText(LocalizationManager.MissingTextKey);

        // The first fault that applies names the text. The missing-key message is searched for
        // without its first and last characters and without regard to case.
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

    /// <summary>
    /// Climbs to the nearest layer, multiplying zooms on the way: 0.5 inside 2 on a layer of 40
    /// pixels per unit gives 40. A node with no layer above it would end in a null parent.
    /// </summary>
    private static float RestingPixelsPerUnit(Node node) =>
        node is Layer layer ? layer.PixelsPerUnit : node.Zoom * RestingPixelsPerUnit(node.Parent!);

    /// <summary>
    /// Inherits the theory, as its siblings do; a further language needs a class of its own here.
    /// </summary>
    public sealed class English() : ScreenTextTests("en");

    public sealed class French() : ScreenTextTests("fr");

    public sealed class Turkish() : ScreenTextTests("tr");

    public sealed class German() : ScreenTextTests("de");

    public sealed class Spanish() : ScreenTextTests("es");

    public sealed class Portuguese() : ScreenTextTests("pt");

    public sealed class Indonesian() : ScreenTextTests("id");

    public sealed class Dutch() : ScreenTextTests("nl");
}
