/*
 * Opens the help from the menu or through the gallery and turns its pages by clicking, checking
 * the lessons' sums, the last page and a fresh start.
 */
using GinRummy.Layout;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class HowToPlayTests
{
    [Theory]
    [InlineData("Help_Knock", "23 − 7", "+16")]
    [InlineData("Help_Gin", "23 − 0 + 25", "+48")]
    [InlineData("Help_Undercut", "7 − 5 + 25", "+27")]
    public void The_example_hands_score_as_their_lessons_say(string lesson, string working, string total)
    {
        using var game = TestGame.AtMenu().Click("help");
        while (!game.Shows(lesson))
            game.Click("next").Run(0.3);

        // Whole texts are compared, so the working and the total must each stand as a text of its
        // own, as 23 − 0 + 25 and +48 do.
        Assert.Superset(new HashSet<string> { working, total }, game.Texts.ToHashSet());
    }

    [Fact]
    public void The_gallery_reaches_the_last_lesson_with_its_last_page()
    {
        var last = Gallery.Pages.Last(page => page.Name.StartsWith("help", StringComparison.Ordinal));

        using var game = last.Reach(new GameSetup());

        Assert.Equal((true, false), (game.Shows("Help_Variants"), game.Find<Button>("next").Interactable));
    }

    [Fact]
    public void Every_reading_starts_on_the_first_page_and_leaves_nothing_behind()
    {
        using var game = TestGame.AtMenu().Click("help").Click("next").Escape().Click("help").Run(0.3);

        Assert.True(game.Shows("Help_Goal"));
        // The search covers the whole stage, so pages left over from the first reading would make
        // two.
        Assert.Single(game.Stage.Root.FindAll<PageSnapper>());
    }
}
