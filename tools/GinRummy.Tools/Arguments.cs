using System.Globalization;

namespace GinRummy.Tools;

/// <summary>What follows a command's name: at most one plain word, then options like <c>--name value</c>.</summary>
internal sealed class Arguments(string[] words)
{
    public string? Subject => words is [var first, ..] && !first.StartsWith('-') ? first : null;

    public static int ToNumber(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException();

    public string? Option(string name)
    {
        var at = Array.IndexOf(words, $"--{name}");
        return at < 0 ? null : words.ElementAtOrDefault(at + 1) ?? throw new UsageException();
    }

    public int Number(string name, int otherwise) => Option(name) is { } word ? ToNumber(word) : otherwise;
}
