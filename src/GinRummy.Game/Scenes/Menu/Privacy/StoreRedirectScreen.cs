using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds the pop-up that leads to the maker's other games. It is made for one use.</summary>
public static class StoreRedirectScreen
{
    public static Dialog Build()
    {
        var redirect = new GooglePlayRedirectPopUp();
        var dialog = new Dialog("Redirect_Title");
        dialog.PopUp.SetDestroyOnClose(true);
        dialog.Panel.With(
            Spotlight.Softly(Art.Picture("game-shop")),
            new Label("Redirect_Text"),
            new Row
            {
                Buttons.Quiet("Cancel", dialog.Close),
                Buttons.Primary("Continue", redirect.RedirectToGooglePlay),
            });
        return dialog.With(redirect).Reported("store_redirect");
    }
}
