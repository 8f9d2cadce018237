using System.Globalization;

namespace GinRummy.Core;

/// <summary>Writes gold amounts the one way the game shows them: 1.234.567.</summary>
public static class GoldFormatter
{
    // Icelandic grouping, spelled out: the system's own tables for that culture differ from machine to machine.
    private static readonly NumberFormatInfo Grouping =
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberGroupSeparator = ".", NumberDecimalSeparator = "," });

    public static string FormatGold(long goldAmount) => goldAmount.ToString("n0", Grouping);
}
