using System.Globalization;

namespace GinRummy.Engine;

/// <summary>A text broken into lines for a box: shrunk until it fits, and cut short if that is not enough.</summary>
public sealed class TextLayout
{
    /// <summary>The height of a line by itself, in ems.</summary>
    internal const float LoneLineHeight = 1.1f;

    private const float DefaultLeastShare = 0.6f;
    private const float ShrinkStep = 0.96f;

    /// <summary>In ems; lets a text fit the very box that was measured from it.</summary>
    private const float Slack = 0.01f;

    /// <summary>No box holds more, and laying out a megabyte of hostile text would stall the frame.</summary>
    private const int LongestText = 1500;

    private readonly TextStyle _style;
    private readonly Vector2 _box;

    internal TextLayout(string text, TextStyle style, Vector2 box)
    {
        (_style, _box) = (style, box);
        text = text[..Math.Min(text.Length, LongestText)];
        var least = MathF.Min(style.Size, style.MinSize ?? style.Size * DefaultLeastShare);
        FontSize = style.Size;
        var lines = Break(text);
        while (!Fits(lines) && FontSize > least)
        {
            FontSize = MathF.Max(least, FontSize * ShrinkStep);
            lines = Break(text);
        }

        IsCut = !Fits(lines);
        Lines = [.. (IsCut ? Cut(lines) : lines).Select(line => new TextLine(line, style))];
    }

    /// <summary>The size that the letters ended up with.</summary>
    public float FontSize { get; }

    /// <summary>True if part of the text had to give way to an ellipsis.</summary>
    public bool IsCut { get; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size => new Vector2(Lines.Max(line => line.Width), HeightOf(Lines.Count)) * FontSize;

    internal IReadOnlyList<TextLine> Lines { get; }

    private float HeightOf(int lines) => LoneLineHeight + (lines - 1) * _style.LineHeight;

    private bool FitsWidth(string line) => new TextLine(line, _style).Width <= _box.X / FontSize + Slack;

    private bool FitsHeight(int lines) => HeightOf(lines) <= _box.Y / FontSize + Slack;

    private bool Fits(List<string> lines) => FitsHeight(lines.Count) && lines.TrueForAll(FitsWidth);

    private List<string> Break(string text)
    {
        if (!_style.Wraps)
            return [text];

        var lines = new List<string>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var words = paragraph.Split(' ');
            AddWord(lines, words[0]);
            foreach (var word in words.Skip(1))
            {
                var longer = $"{lines[^1]} {word}";
                if (FitsWidth(longer))
                    lines[^1] = longer;
                else
                    AddWord(lines, word);
            }
        }

        return lines;
    }

    /// <summary>Starts a line with the word, or, where no line holds it and the style allows, fills lines with it.
    /// </summary>
    private void AddWord(List<string> lines, string word)
    {
        if (!_style.BreaksWords || FitsWidth(word))
        {
            lines.Add(word);
            return;
        }

        var start = 0;
        var ends = StringInfo.ParseCombiningCharacters(word).Skip(1).Append(word.Length).ToList();
        foreach (var (end, next) in ends.Zip(ends.Skip(1)))
        {
            if (!FitsWidth(word[start..next]))
            {
                lines.Add(word[start..end]);
                start = end;
            }
        }

        lines.Add(word[start..]);
    }

    private IEnumerable<string> Cut(List<string> lines)
    {
        var kept = 1;
        while (kept < lines.Count && FitsHeight(kept + 1))
            kept++;

        return lines.Take(kept).Select((line, i) =>
            FitsWidth(line) && (i < kept - 1 || kept == lines.Count) ? line : Shorten(line));
    }

    private string Shorten(string line)
    {
        var shortened = "…";
        foreach (var end in StringInfo.ParseCombiningCharacters(line).Append(line.Length))
        {
            var longer = line[..end] + "…";
            if (!FitsWidth(longer))
                break;
            shortened = longer;
        }

        return shortened;
    }
}
