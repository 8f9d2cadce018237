/*
 * Takes the two gallery pages made for the longest values through the languages and three window
 * shapes. Texts are picked by their exact value, counted so that the check cannot pass on nothing,
 * and then tested for two separate faults: a layout that cut the text itself, and an ancestor that
 * clips it on the screen.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Testing;

namespace GinRummy.Tests;

/// <summary>Shows the widest name and the highest level in every language and window shape, and finds them whole.</summary>
public sealed class WholeValueTests
{
    public static TheoryData<string, string, int, int> Cases
    {
        get
        {
            var cases = new TheoryData<string, string, int, int>();
            foreach (var page in new[] { "menu-home-longest", "profile-longest" })
            {
                foreach (var language in Gallery.Languages)
                {
                    foreach (var (width, height) in new[] { (1280, 720), (800, 450), (1680, 720) })
                        cases.Add(page, language, width, height);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_name_and_the_level_are_neither_cut_nor_clipped(string page, string language, int width, int height)
    {
        var setup = new GameSetup { Language = language, ScreenSize = new Vector2(width, height) };
        using var game = Gallery.Pages.Single(known => known.Name == page).Reach(setup);
        // The name comes from the profile the page has set up, the level from the limit that the
        // profile repair knows.
        var shown = new[] { game.Profile.PlayerName, $"{ProfileRepair.HighestLevel}" };

        var texts = game.Visible<Text>().Where(text => shown.Contains(text.Value)).ToList();
        // The long profile page shows the name twice and the menu once; a missing copy fails here
        // rather than escaping the query below.
        Assert.Equal(page == "profile-longest" ? 2 : 1, texts.Count(text => text.Value == shown[0]));
        Assert.Contains(texts, text => text.Value == shown[1]);
        Assert.Empty(
            from text in texts
            let fault = text.Layout.IsCut ? "is cut" : ClippedBy(text) is { } clip ? $"is clipped by {clip}" : null
            where fault is not null
            select $"{text} '{text.Value}' {fault}");
    }

    /// <summary>The nearest node that clips its children and leaves part of the text outside.</summary>
    private static Node? ClippedBy(Text text)
    {
        // The box is drawn in slightly, so an overhang finer than that at a window's edge is not
        // reported.
        var inked = text.Bounds.Transform(text.LocalToScreen).Inflate(-0.5f);
        for (var node = text.Parent; node is not null; node = node.Parent)
        {
            var window = node.Bounds.Transform(node.LocalToScreen);
            // Two opposite corners inside an upright box put the whole text inside. Ancestors that
            // do not clip are passed over, whatever their size.
            if (node.ClipsChildren && !(window.Contains(inked.Min) && window.Contains(inked.Max)))
                return node;
        }

        return null;
    }
}
