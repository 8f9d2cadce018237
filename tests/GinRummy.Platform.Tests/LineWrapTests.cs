/*
 * Checks LineWrap.Wrap at a width of 20 columns, against the exact breaks and against the width
 * limit.
 */
namespace GinRummy.Platform.Tests;

public sealed class LineWrapTests
{
    /// <param name="text">Lines are joined by |, in the text as in what is expected.</param>
    /// <param name="expected">The lines, of at most 20 characters.</param>
    [Theory]
    [InlineData("Unknown option --x.", "Unknown option --x.")]
    [InlineData("Exactly twenty chars and no more.", "Exactly twenty chars|and no more.")]
    [InlineData("Your progress could not be saved.  Your last save is kept.",
        "Your progress could|not be saved. Your|last save is kept.")]
    [InlineData("Kept in /home/someone/.local/share/GinRummy/data now.",
        "Kept in|/home/someone/|.local/share/|GinRummy/data now.")]
    [InlineData("In C:\\Users\\Someone\\AppData\\Local\\GinRummy.", "In|C:\\Users\\Someone\\|AppData\\Local\\|GinRummy.")]
    [InlineData("A Spielstände-von-Gin-Rummy folder", "A|Spielstände-von-Gin-|Rummy folder")]
    [InlineData("/a-folder-name-with-no-break/x", "/a-folder-name-with-|no-break/x")]
    [InlineData("A🂡🂡🂡🂡🂡🂡🂡🂡🂡🂡", "A🂡🂡🂡🂡🂡🂡🂡🂡🂡|🂡")]
    [InlineData("Two lines,|kept as two||and a blank one.", "Two lines,|kept as two||and a blank one.")]
    public void Text_breaks_at_spaces_and_a_word_longer_than_a_line_after_a_separator_or_where_it_is_full(
        string text, string expected)
    {
        // The bars become line breaks before wrapping and are put back afterwards, which keeps
        // each case readable on one line.
        var wrapped = LineWrap.Wrap(text.Replace('|', '\n'), columns: 20);

        Assert.Equal(expected, wrapped.Replace('\n', '|'));
        // Length counts UTF-16 units, and a playing card takes two. The letter A and nine cards
        // make 19, so a tenth would reach 21 and moves down whole instead of being cut in half.
        Assert.All(wrapped.Split('\n'), line => Assert.InRange(line.Length, 0, 20));
    }
}
