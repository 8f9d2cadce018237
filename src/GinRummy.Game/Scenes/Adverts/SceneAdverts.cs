using GinRummy.Core;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Builds a scene's advert requester, with its loading screen and its error pop-up.</summary>
internal static class SceneAdverts
{
    /// <summary>A canvas for the scene's root. It is always shown, so that adverts start with the scene.</summary>
    public static Node Build(AdRewardController rewards)
    {
        var error = Informers.Popup("Advert_Error_Title", "Advert_Error_Text");
        var spinner = new Column(gap: 22) { Sprite = Plates.Dialog, Padding = new Vector2(70, 44) }
            .With(Badges.Spinner(84), new Label("Advert_Loading", TextStyles.Heading).Snug(600));
        var loading = new Block(Palette.Shade) { BlocksInput = true }.Named("Advert_Loading").Stretched().Hidden()
            .FadingIn().With(spinner);
        error.Node.With(new Hooks { Shown = spinner.Hide, Hidden = spinner.Show }).Reported("advert_error");
        return new Canvas { SortingOrder = Layers.Prompts }.With(
            loading,
            error.Node,
            new AdRequester { LoadingAdsScreen = loading, ErrorPopUp = error },
            rewards);
    }
}
