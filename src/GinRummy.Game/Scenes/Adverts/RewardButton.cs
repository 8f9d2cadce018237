using GinRummy.Core;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds a button that offers a video, for an <see cref="AdRewardController"/>.</summary>
internal static class RewardButton
{
    /// <param name="key">The caption while a video can be asked for, and the button's name.</param>
    /// <param name="isMainAction">Makes it gold in place of blue.</param>
    /// <param name="width">In canvas units.</param>
    public static PlateButton Build(string key, bool isMainAction = false, float width = 300)
    {
        const float Height = Buttons.Height;
        var style = isMainAction ? Buttons.CaptionOnGold(Height) : Buttons.Caption(Height);
        var offer = new Row(gap: 12)
        {
            new Image(Art.Icon("video")) { Tint = style.Color }.Sized(34, 34),
            new Label(key, style, TextType.UPPER).Snug(width - 84),
        };
        var waiting = new Label("Advert_Not_Ready", style, TextType.UPPER).Boxed(width - 36, Height).Hidden();
        return Buttons.Of(isMainAction ? Plates.Gold : Plates.Blue, null, offer, waiting)
            .Sized(width, Height)
            .Named(key)
            .With(new AdButton { InteractableText = offer, DisabledText = waiting });
    }
}
