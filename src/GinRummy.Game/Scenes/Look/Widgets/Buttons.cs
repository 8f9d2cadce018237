using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Makes the game's buttons. Each is named after its caption's key or its icon.</summary>
public static class Buttons
{
    public const float Width = 240;
    public const float Height = 66;

    /// <summary>The one main action of a screen, in gold.</summary>
    public static PlateButton Primary(string key, Action? onClick = null, float width = Width, float height = Height) =>
        Captioned(Plates.Gold, key, CaptionOnGold(height), onClick, new Vector2(width, height));

    /// <summary>Any other action, in blue.</summary>
    public static PlateButton Secondary(
        string key, Action? onClick = null, float width = Width, float height = Height) =>
        Captioned(Plates.Blue, key, Caption(height), onClick, new Vector2(width, height));

    /// <summary>The answer that changes nothing, such as Cancel.</summary>
    public static PlateButton Quiet(string key, Action? onClick = null, float width = Width, float height = Height) =>
        Captioned(Plates.Green, key, Caption(height), onClick, new Vector2(width, height));

    /// <summary>A disc with one of the icons.</summary>
    public static PlateButton Round(string icon, Action? onClick = null, float size = 56, Plate? plate = null) =>
        Of(plate ?? Plates.Pill, onClick, new Image(Art.Icon(icon)).Sized(size * 0.56f, size * 0.56f))
            .Sized(size, size)
            .Named(icon);

    /// <summary>A blue disc that steps through pages, choices or amounts.</summary>
    public static PlateButton Stepper(string icon, Action? onClick = null, float size = 56) =>
        Round(icon, onClick, size, Plates.Blue with { Radius = Plate.Round, Gloss = 0 })
            .Sized(size, size + Plates.LipHeight);

    /// <summary>A plate with any content, such as a tile; the caller sizes and names it.</summary>
    public static PlateButton Of(Plate plate, Action? onClick, params Node[] content)
    {
        var button = new PlateButton(plate);
        button.Content.With(content);
        button.Clicked += onClick;
        return button;
    }

    /// <summary>The lettering of a blue or green button of a height.</summary>
    public static TextStyle Caption(float height) =>
        TextStyles.Strong with { Size = height * 0.37f, Shadow = (Palette.Shadow, 0.06f) };

    /// <summary>The lettering of a gold button of a height.</summary>
    public static TextStyle CaptionOnGold(float height) =>
        Caption(height) with { Color = Palette.Umber, Shadow = (SKColors.White.WithAlpha(0x60), 0.05f) };

    private static PlateButton Captioned(Plate plate, string key, TextStyle style, Action? onClick, Vector2 size)
    {
        var caption = new Label(key, style, TextType.UPPER).Boxed(size.X - size.Y * 0.5f, size.Y);
        return Of(plate with { Radius = size.Y * 0.36f }, onClick, caption).Sized(size.X, size.Y).Named(key);
    }
}
