namespace GinRummy.Scenes;

/// <summary>The plates that screens are made from.</summary>
public static class Plates
{
    /// <summary>How much of its box a raised plate's side takes.</summary>
    public const float LipHeight = 5;

    /// <summary>A tile or a panel that lies on the felt.</summary>
    public static Plate Panel { get; } = new(Palette.Panel.Towards(Palette.PanelLight, 0.55f), Palette.Panel)
    {
        Edge = (Palette.Gold.WithAlpha(0x80), 1.5f),
        Shadow = (Palette.Shadow, 5, 4),
    };

    /// <summary>A panel with round ends, or a disc.</summary>
    public static Plate Pill { get; } = Panel with { Radius = Plate.Round };

    public static Plate Dialog { get; } = new(Palette.PanelLight, Palette.Panel)
    {
        Radius = 28,
        Edge = (Palette.Gold, 2.5f),
        Shadow = (Palette.Shadow, 10, 8),
    };

    /// <summary>A sunken area within a panel: a list row, a field, the track of a bar.</summary>
    public static Plate Well { get; } = new(Palette.PanelDeep.WithAlpha(0xB4))
    {
        Radius = 14,
        Edge = (Palette.Cream.WithAlpha(0x14), 1),
    };

    /// <summary>Flat gold with round ends: a dot, a badge, the filled part of a bar.</summary>
    public static Plate Brass { get; } = new(Palette.GoldLight, Palette.Gold) { Radius = Plate.Round };

    public static Plate Gold { get; } = Raised(Palette.GoldLight, Palette.Gold, Palette.GoldDeep);

    public static Plate Blue { get; } = Raised(Palette.BlueLight, Palette.Blue, 0xFF143F70);

    public static Plate Green { get; } = Raised(0xFF2F7A62, 0xFF1B5543, 0xFF0C3126) with { Gloss = 0.14f };

    /// <summary>What a raised plate turns into while its button is locked.</summary>
    public static Plate Grey { get; } = Raised(0xFF96A39D, 0xFF6F7D77, 0xFF414C47) with { Gloss = 0.08f };

    private static Plate Raised(SKColor top, SKColor bottom, SKColor lip) => new(top, bottom)
    {
        Radius = 24,
        Lip = (lip, LipHeight),
        Edge = (SKColors.White.WithAlpha(0x30), 1),
        Shadow = (Palette.Shadow, 4, 3),
        Gloss = 0.36f,
    };
}
