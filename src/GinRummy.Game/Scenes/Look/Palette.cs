/*
 * Holds the shared colours that plates, lettering and cards draw on, and a helper that blends two
 * of them. The numbers read as alpha, red, green, blue, two hex digits each, so a colour written
 * without its leading FF would be transparent.
 */
namespace GinRummy.Scenes;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly SKColor FeltCenter = 0xFF249467;
    public static readonly SKColor FeltEdge = 0xFF06291D;
    public static readonly SKColor Panel = 0xFF0A2A22;
    public static readonly SKColor PanelLight = 0xFF14493A;
    public static readonly SKColor PanelDeep = 0xFF051712;
    public static readonly SKColor GoldLight = 0xFFFFE08A;
    public static readonly SKColor Gold = 0xFFE9A92B;
    public static readonly SKColor GoldDeep = 0xFF9A6612;
    public static readonly SKColor BlueLight = 0xFF4C9BE8;
    public static readonly SKColor Blue = 0xFF2266B0;
    public static readonly SKColor Cream = 0xFFFFF8E7;
    public static readonly SKColor Mint = 0xFFB4DCC9;
    public static readonly SKColor Ink = 0xFF1B2230;
    public static readonly SKColor Red = 0xFFC62F3B;

    /// <summary>Lettering on gold.</summary>
    public static readonly SKColor Umber = 0xFF3D2606;

    /// <summary>
    /// Alpha 0x73 is 115 of 255, so about 45% black.
    /// </summary>
    public static readonly SKColor Shadow = 0x73000000;

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly SKColor Shade = 0xC2020C09;

    /// <summary>The colour a share of the way to another.</summary>
    public static SKColor Towards(this SKColor from, SKColor to, float share)
    {
        // Keep share within 0 to 1, since a result outside 0 to 255 does not fit the byte. Going
        // from 42 to 73 with share 0.55 gives 59.05, rounded to 59.
        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, share));
        return new(
            Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), Mix(from.Alpha, to.Alpha));
    }
}
