/*
 * Opens the pages behind the menu's link buttons and decides which of those buttons the player
 * sees. The menu's first frame calls ShowLinks, which shows the plain links and then tests whether
 * the online edition may be offered too. Presses come back through TopButtonsPressed, which
 * reports the online ones before it opens their page.
 */
using GinRummy.Core;
using GinRummy.Platform;

namespace GinRummy.Frontend;

// The ways out of the game: the link buttons, and the online edition that is offered to those who bet high.
public sealed partial class MainMenuController
{
    /// <summary>
    /// The bound is inclusive: a high-bet player at level 10 gets the online button alone, and at
    /// level 11 the pop-up as well.
    /// </summary>
    private const int OnlinePromoLevel = 11;

    /// <summary>Shown at the menu's start.</summary>
    public required IReadOnlyList<Node> AndroidButtons { get; init; }

    public required Node OnlineGinButton { get; init; }

    public required Node OnlinePromoPopup { get; init; }

    public required ScreenTemplate GooglePlayRedirectPopUp { get; init; }

    private static ILinks Links => Outside.Services.Links;

    private static PageLinks Pages => PageLinks.Inst;

    public void TopButtonsPressed(LinkButton buttonId)
    {
        switch (buttonId)
        {
            case LinkButton.Facebook:
                Pages.Open(Link.Facebook);
                break;
            case LinkButton.Instagram:
                Pages.Open(Link.Instagram);
                break;
            case LinkButton.OnlineEdition:
                // The two sinks get different names for this press: Firebase the first, AppMetrica
                // the second.
                SendToBothSinks("online_button_pressed", secondName: "online_popup_accept");
                Pages.Open(Link.OnlineFromMenu);
                break;
            case LinkButton.MoreGames:
                GooglePlayRedirectPopUp.Create();
                break;
            case LinkButton.OnlinePromo:
                SendToBothSinks("online_promo_accept");
                Pages.Open(Link.OnlineFromPopUp);
                break;
            case LinkButton.Twitter:
                Pages.Open(Link.Twitter);
                break;
        }
    }

    public void SendOnlinePromoEvent() => SendToBothSinks("online_popup_show");

    private void ShowLinks()
    {
        foreach (var button in AndroidButtons)
            button.Show();
        // StartGame sets the high-bet flag just before it leaves the menu, so the offer appears
        // when the menu next starts.
        if (!Profile.IsHighBetPlayer || !Links.Has(Link.OnlineFromMenu))
            return;

        OnlineGinButton.Show();
        if (Profile is { HasSeenOnlinePromo: false, Level: >= OnlinePromoLevel })
        {
            // Marks the profile as the pop-up is shown, so that later starts of the menu show the
            // button without it.
            Profile.HasSeenOnlinePromo = true;
            OnlinePromoPopup.Show();
            Analytics.SendCustomEvent("high_bet_player_online_promo");
        }
    }
}
