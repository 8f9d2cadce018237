/*
 * Checks how MessageBox.ShowError wraps a message, by passing a delegate that records the title
 * and text instead of opening a box.
 */
namespace GinRummy.Desktop.Tests;

public sealed class MessageBoxTests
{
    [Fact]
    public void A_long_message_is_shown_whole_in_lines_that_keep_the_box_narrow()
    {
        const string title = "Gin Rummy cannot start";
        const string message = "Another copy of the game is already using "
            + "/home/someone-with-a-long-name/.local/share/GinRummy/data. Close it, or choose another with --data-dir.";
        var shown = new List<(string Title, string Text)>();

        MessageBox.ShowError(title, message, (boxTitle, text) => shown.Add((boxTitle, text)));

        var (shownTitle, shownText) = Assert.Single(shown);
        Assert.Equal(title, shownTitle);
        var lines = shownText.Split('\n');
        Assert.True(lines.Length > 2);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 60));
        // A line break may take the place of a space, so spaces are left out; the other characters
        // must all survive in order.
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }
}
