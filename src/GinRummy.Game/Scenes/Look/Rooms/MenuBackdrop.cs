namespace GinRummy.Scenes;

/// <summary>What the menu and its pages lie on.</summary>
public static class MenuBackdrop
{
    public static Sprite Felt { get; } =
        new FeltSprite(Palette.FeltCenter, Palette.FeltEdge, Art.Weave("suits"), FeltTrim.Plain);
}
