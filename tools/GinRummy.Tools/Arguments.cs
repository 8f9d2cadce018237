using System.Globalization;

namespace GinRummy.Tools;

/// <summary>What follows a command's name: at most one plain word, then options like <c>--name value</c>.</summary>
/// <remarks>
/// Anything else is refused before the command starts: an option that the command does not know, one without a
/// value or given twice, or a second plain word; so a mistyped option never quietly falls back to its default.
/// </remarks>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> _options = [];

    /// <param name="words">The words after the command's name.</param>
    /// <param name="known">The names of the command's options, without their dashes.</param>
    public Arguments(IReadOnlyList<string> words, IReadOnlyCollection<string> known)
    {
        // A negative number is a plain word, so that a count below one is refused as such.
        var at = 0;
        if (words is [var first, ..] && (!first.StartsWith('-') || first is ['-', >= '0' and <= '9', ..]))
            (Subject, at) = (first, 1);

        for (; at < words.Count; at += 2)
        {
            var name = words[at] is ['-', '-', .. var rest]
                ? rest
                : throw new UsageException($"{words[at]} is not an option.");
            if (!known.Contains(name))
                throw new UsageException($"Unknown option --{name}.");
            if (at + 1 == words.Count || words[at + 1].StartsWith("--", StringComparison.Ordinal))
                throw new UsageException($"The option --{name} needs a value.");
            if (!_options.TryAdd(name, words[at + 1]))
                throw new UsageException($"The option --{name} is given twice.");
        }
    }

    public string? Subject { get; }

    public string? Option(string name) => _options.GetValueOrDefault(name);

    public int Number(string name, int otherwise) => Option(name) is { } word ? ToNumber(word, $"--{name}") : otherwise;

    /// <summary>An option's number as a count, such as of threads, refused below one.</summary>
    public int Count(string name, int otherwise) => AtLeastOne(Number(name, otherwise), $"--{name}");

    /// <summary>The plain word as a count, such as of games or rounds, refused below one.</summary>
    /// <param name="name">What the usage calls the word.</param>
    public int SubjectCount(string name, int otherwise) =>
        AtLeastOne(Subject is { } word ? ToNumber(word, name) : otherwise, name);

    /// <param name="name">What the usage calls the number, such as <c>GAMES</c> or <c>--seed</c>.</param>
    private static int ToNumber(string word, string name) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"{name} must be a whole number, not {word}.");

    private static int AtLeastOne(int number, string name) =>
        number >= 1 ? number : throw new UsageException($"{name} must be at least 1, not {number}.");
}
