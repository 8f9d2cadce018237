namespace GinRummy.Scenes;

/// <summary>Makes the boxes that the player types in.</summary>
public static class Fields
{
    private const float Height = 62;

    /// <summary>A field with a prompt while it is empty; it is named after the prompt's key.</summary>
    public static TextField Prompted(string promptKey, float width, int maxLength)
    {
        var style = TextStyles.Heading.OfSize(26);
        var faint = style.Colored(Palette.Mint.WithAlpha(0x90)).OfSize(22).Aligned(Anchor.Left);
        var prompt = new Label(promptKey, faint).Boxed(width - 48, Height);
        var field = new TextField(style, Palette.Blue, maxLength)
        {
            Sprite = Plates.Well with { Edge = (Palette.Gold.WithAlpha(0xB0), 1.5f) },
            Placeholder = prompt,
        };
        return field.Sized(width, Height).Named(promptKey).With(prompt);
    }
}
