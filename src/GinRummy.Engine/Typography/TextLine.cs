using System.Text.RegularExpressions;

namespace GinRummy.Engine;

/// <summary>A piece of a line: letters, or one inline picture. Its place and width are in ems.</summary>
internal readonly record struct TextRun(string Letters, Sprite? Sprite, float X, float Width);

/// <summary>One line of a text, split into its runs.</summary>
internal sealed partial class TextLine
{
    /// <summary>The side of an inline picture, in ems.</summary>
    public const float SpriteSize = 1.1f;

    /// <summary>The space between an inline picture and the letters beside it, in ems.</summary>
    private const float SpriteGap = 0.2f;

    public TextLine(string source, TextStyle style)
    {
        var start = 0;
        if (style.Sprites is { } sprites)
        {
            foreach (var tag in SpriteTag.EnumerateMatches(source))
            {
                var end = tag.Index + tag.Length;
                var index = source[end - 2] - '0';
                if (index >= sprites.Count)
                    continue;

                AddLetters(source[start..tag.Index], style.Font);
                Add("", sprites[index], SpriteSize);
                start = end;
            }
        }

        AddLetters(source[start..], style.Font);
    }

    public List<TextRun> Runs { get; } = [];

    /// <summary>In ems.</summary>
    public float Width { get; private set; }

    [GeneratedRegex("<sprite=[0-9]>")]
    private static partial Regex SpriteTag { get; }

    private void AddLetters(string letters, Font font)
    {
        if (letters.Length > 0)
            Add(font.Printable(letters), null, font.Measure(letters));
    }

    private void Add(string letters, Sprite? sprite, float width)
    {
        var touches = Runs.Count > 0 && !Runs[^1].Letters.EndsWith(' ') && !letters.StartsWith(' ');
        var x = Width + (touches ? SpriteGap : 0);
        Runs.Add(new TextRun(letters, sprite, x, width));
        Width = x + width;
    }
}
