using System.Text;

namespace GinRummy.Engine;

/// <summary>A typeface. Its measures are in ems: multiply by a text's size.</summary>
public sealed class Font : IDisposable
{
    /// <summary>Glyphs are made at this size and scaled, so that world units work as well as pixels.</summary>
    internal const float WorkingSize = 100;

    public Font(Stream file)
    {
        using var data = SKData.Create(file);
        Face = new SKFont(SKTypeface.FromData(data), WorkingSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        CapHeight = Face.Metrics.CapHeight / WorkingSize;
    }

    public float CapHeight { get; }

    internal SKFont Face { get; }

    public float Measure(string text) => Face.MeasureText(Printable(text)) / WorkingSize;

    public void Dispose() => Face.Dispose();

    /// <summary>The text with blanks for control characters and a stand-in for letters that the font lacks.</summary>
    internal string Printable(string text)
    {
        if (!text.AsSpan().ContainsAnyExceptInRange(' ', '~'))
            return text;

        var printable = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            printable.Append(Rune.IsControl(rune) ? " "
                : Face.ContainsGlyph(rune.Value) ? rune.ToString()
                : Rune.IsWhiteSpace(rune) ? "\u00A0"
                : "?");
        }

        return printable.ToString();
    }
}
