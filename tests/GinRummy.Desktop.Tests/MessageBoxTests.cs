namespace GinRummy.Desktop.Tests;

public sealed class MessageBoxTests
{
    [Fact]
    public void A_long_message_is_shown_whole_in_lines_that_keep_the_box_narrow()
    {
        const string message = "Another copy of the game is already using "
            + "/home/someone-with-a-long-name/.local/share/GinRummy/data. Close it, or choose another with --data-dir.";

        var lines = MessageBox.TextOf(message).Split('\n');

        Assert.True(lines.Length > 2);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 60));
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }
}
