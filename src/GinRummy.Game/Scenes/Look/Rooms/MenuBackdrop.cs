namespace GinRummy.Scenes;

/// <summary>What the menu and its pages lie on.</summary>
public static class MenuBackdrop
{
    public static Sprite Felt { get; } = LitBy(Palette.FeltCenter);

    /// <summary>For a page that is crowded with tiles.</summary>
    public static Sprite DimFelt { get; } = LitBy(Palette.FeltCenter.Towards(Palette.PanelDeep, 0.45f));

    private static FeltSprite LitBy(SKColor light) => new(light, Palette.FeltEdge, Art.Weave("suits"), FeltTrim.Plain);
}
