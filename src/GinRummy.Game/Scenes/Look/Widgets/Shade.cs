namespace GinRummy.Scenes;

/// <summary>Dims and blocks the screen behind a panel.</summary>
/// <remarks>
/// Shades do not add up. As another fades in above, this one gives way and takes its panel with it, so the player sees
/// one panel at a time, and always over the same dimness.
/// </remarks>
public sealed class Shade : Block
{
    private static readonly RunLocal<List<Shade>> Showing = new(() => []);
    private static readonly SKColor BackdropTint = 0xFF707070;

    private readonly Node _panel;
    private Image? _backdrop;

    public Shade(Node panel)
        : base(Palette.Shade)
    {
        (_panel, BlocksInput) = (panel, true);
        this.Stretched().With(new Hooks { Shown = Join, EveryFrame = GiveWay, Hidden = Leave });
    }

    /// <summary>Shows a dimmed picture in place of the screen. Under an opaque one, nothing need be drawn.</summary>
    public void ShowBackdrop(Sprite picture) => _backdrop = Add(new Image(picture).Stretched().FadingIn());

    private void Join()
    {
        Showing.Value.Add(this);
        GiveWay();
    }

    private void Leave()
    {
        Showing.Value.Remove(this);
        Showing.Value.ForEach(shade => shade.GiveWay());
    }

    private void GiveWay()
    {
        var cover = Showing.Value.Count > 1 ? Stage.Current.Display.OpacityOver<Shade>(this) : 0;
        var depth = _backdrop is null ? Palette.Shade.Alpha / (float)byte.MaxValue : 0;

        // What this shade must add to the one above for the two together to reach the full depth.
        var rest = 1 - (1 - depth) / (1 - depth * cover);
        Color = Palette.Shade.WithAlpha((byte)MathF.Round(rest * byte.MaxValue));
        _backdrop?.Tint = BackdropTint.Towards(SKColors.White, cover);
        _panel.Alpha = 1 - cover;
    }
}
