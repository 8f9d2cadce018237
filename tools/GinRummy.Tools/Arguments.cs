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
        var at = 0;
        if (words is [var first, ..] && !first.StartsWith('-'))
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

    public static int ToNumber(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException();

    public string? Option(string name) => _options.GetValueOrDefault(name);

    public int Number(string name, int otherwise) => Option(name) is { } word ? ToNumber(word) : otherwise;
}
