using GinRummy.Core;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Builds a scene's advert requester, with its loading screen and its error pop-up.</summary>
internal static class SceneAdverts
{
    /// <summary>A canvas for the scene's root. It is always shown, so that adverts start with the scene.</summary>
    public static Node Build(AdRewardController rewards)
    {
        var error = Informers.Popup("Advert_Error_Title", "Advert_Error_Text", Art.Picture("no-video"));
        var spinner = Badges.Spinner(64);
        var loading = new DialogFrame("Advert_Loading") { Spotlight.Softly(Art.Picture("watch-earn")), spinner };

        // The error opens over the loading screen, where a turning spinner would keep the window from resting.
        error.Node.With(new Hooks { Shown = spinner.Hide, Hidden = spinner.Show }).Reported("advert_error");
        return new Canvas { SortingOrder = Layers.Prompts }.With(
            loading.FadingIn(),
            error.Node,
            new AdRequester { LoadingAdsScreen = loading, ErrorPopUp = error },
            rewards);
    }
}
