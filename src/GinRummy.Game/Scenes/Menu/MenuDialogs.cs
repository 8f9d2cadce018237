/*
 * Builds the exit question, the offer of online play and the notice of too little gold, each
 * tagged with a name for reporting. The callbacks look up the menu's controller when they run, so
 * the dialogs can be built before it exists.
 */
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds the menu's short questions and notices.</summary>
internal static class MenuDialogs
{
    /// <summary>
    /// Read anew at each use. MenuScreens builds these dialogs before MenuScene creates the
    /// controller, so the callbacks must stay lambdas: a method group such as Menu.ExitGame would
    /// read Instance during the build.
    /// </summary>
    private static MainMenuController Menu => MainMenuController.Instance;

    public static Dialog Exit()
    {
        var dialog = new Dialog("Menu_Exit_Title");
        dialog.Panel.With(
            Spotlight.Softly(Art.Picture("door")),
            new Label("Menu_Exit_Question"),
            new Row { Buttons.Quiet("Exit", () => Menu.ExitGame()), Buttons.Primary("Stay", dialog.Close) });
        return dialog.Reported("exit_game");
    }

    public static Dialog OnlinePromo()
    {
        var dialog = new Dialog("Online_Title");
        var accept = Buttons.Primary("Online_Play", () => Menu.TopButtonsPressed(LinkButton.OnlinePromo));
        accept.Clicked += dialog.Close;
        dialog.Panel.With(
            Spotlight.Softly(Art.Picture("trophy")),
            new Label("Online_Text"),
            new Row { Buttons.Quiet("Not_Now", dialog.Close), accept });
        return dialog.With(new Hooks { Shown = () => Menu.SendOnlinePromoEvent() }).Reported("online_promo");
    }

    /// <param name="textKey">Says what the gold does not stretch to.</param>
    public static Dialog NotEnoughGold(string textKey) =>
        Dialog.Notice("No_Gold_Title", textKey, Art.Picture("purse-empty")).Reported("not_enough_gold");
}
