using GinRummy.Core;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Builds the advert service, with the screen that adverts play on and the consent form.</summary>
internal static class AdvertService
{
    public static Node Build()
    {
        var player = AdvertScreen.Build();
        var network = new HouseAdNetwork(player);
        var form = Informers.Popup(
            "Consent_Title", "Consent_Text", Art.Picture("consent"), "Consent_Allow", "Consent_Refuse");

        // The answer is kept for good, so a stray Escape must not give it.
        form.Node.Get<MenuBackButton>()?.Remove();
        return new Node("Adverts").With(
            new AdController { Network = network, Consent = new HouseConsent(form) },
            network,
            player,
            new Canvas { SortingOrder = Layers.Adverts }.With(form.Node.Reported("advert_consent"), player.Screen));
    }
}
