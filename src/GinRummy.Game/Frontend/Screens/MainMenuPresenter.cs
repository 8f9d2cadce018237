/*
 * Picks an action by the type of the pressed button and runs it. Play goes to the menu controller,
 * two types open pop-ups on the view, and the others become requests on the menu bus, which the
 * other presenters answer. Full-screen presenters report their opening and closing over the same
 * bus, which hides this screen or brings it back.
 */
namespace GinRummy.Frontend;

/// <summary>Turns the home screen's buttons into requests, and hides it behind a full-screen view.</summary>
public sealed class MainMenuPresenter : MenuPresenter<IFullScreenViewStateHandler>, IFullScreenViewStateHandler
{
    private MainMenuView? MainView => View as MainMenuView;

    public void HandleMenuButtonClick(EMenuScreenType buttonType)
    {
        var bus = MenuEventBus.Inst;
        // MainMenu has no case here, so a button of that type throws before any request is made.
        Action request = buttonType switch
        {
            EMenuScreenType.Play => MainMenuController.Instance.OnPlayPressed,
            EMenuScreenType.Rooms => bus.NotifyRoomsScreenRequest,
            EMenuScreenType.Customize => bus.NotifyCustomizeScreenRequest,
            EMenuScreenType.Profile => bus.NotifyProfileScreenRequest,
            EMenuScreenType.Settings => bus.NotifySettingsScreenRequest,
            EMenuScreenType.LuckyScratch => bus.NotifyLuckyScratchScreenRequest,
            EMenuScreenType.Gift => bus.NotifyGiftScreenRequest,
            EMenuScreenType.HowToPlay => () => MainView?.ShowHowToPlayPopup(),
            EMenuScreenType.WatchAds => () => MainView?.ShowWatchAdsPopup(),
            _ => throw new ArgumentOutOfRangeException(nameof(buttonType), buttonType, null),
        };
        request();
    }

    public void OnFullScreenViewStateChanged(bool isOpened)
    {
        if (isOpened)
            HideView();
        else
            ShowView();
    }
}
