/*
 * Lays out the offer's picture, text, amount and reward button in one dialog; the property
 * initialisers run before the constructor, so Offer and WatchButton already exist there, and their
 * user fills and handles them.
 */
namespace GinRummy.Scenes;

/// <summary>The offer of gold for watching a video.</summary>
public sealed class WatchEarnDialog
{
    public WatchEarnDialog()
    {
        Dialog = new Dialog("Watch_Earn")
        {
            Spotlight.On(new Image(Art.Picture("watch-earn")).Sized(150, 150)),
            new Label("Watch_Earn_Text"),
            Offer,
            WatchButton,
        }.Reported("watch_earn");
    }

    public Dialog Dialog { get; }

    public Text Offer { get; } = new Text(TextStyles.Title.OfSize(48).WithCoin()).Boxed(440, 64);

    public Button WatchButton { get; } =
        RewardButton.Build("Watch_Video", isMainAction: true, width: 360).Reported("watch_video");
}
