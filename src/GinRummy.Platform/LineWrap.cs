namespace GinRummy.Platform;

/// <summary>Breaks plain text into lines of a readable length, for a box that shows each line as it is given.</summary>
public static class LineWrap
{
    private static readonly char[] PathSeparators = ['/', '\\'];

    /// <summary>
    /// Breaks each line of the text at spaces into lines of at most the given number of characters. A word longer than
    /// that, such as a path, starts a line of its own and is cut after a path separator where there is one, and else
    /// where the line is full.
    /// </summary>
    public static string Wrap(string text, int columns) =>
        string.Join('\n', text.Split('\n').SelectMany(line => Break(line, columns)));

    private static IEnumerable<string> Break(string line, int columns)
    {
        var current = "";
        foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length <= columns)
            {
                current += " " + word;
                continue;
            }

            if (current.Length > 0)
                yield return current;
            for (current = word; current.Length > columns; current = current[Cut(current, columns)..])
                yield return current[..Cut(current, columns)];
        }

        yield return current;
    }

    /// <summary>Where a word too long for a line ends its first line.</summary>
    private static int Cut(string word, int columns)
    {
        var separator = word.LastIndexOfAny(PathSeparators, columns - 1);
        if (separator > 0)
            return separator + 1;

        // Never between the two halves of a character outside the basic plane.
        return char.IsHighSurrogate(word[columns - 1]) ? columns - 1 : columns;
    }
}
