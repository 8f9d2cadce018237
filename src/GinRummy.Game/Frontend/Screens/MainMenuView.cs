namespace GinRummy.Frontend;

/// <summary>The menu's home screen, which hands the presses of its buttons to its presenter.</summary>
public sealed class MainMenuView : MenuView
{
    /// <summary>Each button with what it asks for; several may ask for the same.</summary>
    public required IReadOnlyList<(Button Button, EMenuScreenType Type)> Buttons { get; init; }

    public required PopUp HowToPlayPopup { get; init; }

    public required PopUp WatchAdsPopup { get; init; }

    public override void Initialize(IPresenter presenter)
    {
        base.Initialize(presenter);
        foreach (var (button, type) in Buttons)
            button.Clicked += () => (Presenter as MainMenuPresenter)?.HandleMenuButtonClick(type);
    }

    public void ShowHowToPlayPopup() => HowToPlayPopup.Open();

    public void ShowWatchAdsPopup() => WatchAdsPopup.Open();
}
