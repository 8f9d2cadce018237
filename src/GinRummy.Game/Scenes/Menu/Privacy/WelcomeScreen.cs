/*
 * Builds the welcome that covers the menu, with the logo and buttons on the left and the privacy
 * facts on the right. A PrivacyScreenHandler answers the play and policy buttons, while the way to
 * the lessons and the exit dialog come from the caller. An entrance clip brings in the logo and
 * the facts, and has the handler show the buttons only after that.
 */
using GinRummy.Frontend;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Builds the screen of a first start: a welcome, what the game stores, and the way to a match.</summary>
public static class WelcomeScreen
{
    private const float EntranceTime = 0.5f;
    private const float FadeTime = 0.25f;
    private const float PanelWidth = 470;

    public static Node Build(Action showHowToPlay, Dialog exit)
    {
        // Made without an action, because the handler needs this button as a field and the button
        // needs the handler's method. The click is therefore connected once both exist.
        var play = Buttons.Primary("Play", width: 340, height: 88);
        var learn = Buttons.Secondary("HowToPlay", showHowToPlay, 340, 58).Reported("welcome_how_to_play");
        // Hidden so that the buttons cannot be seen or pressed before the entrance reaches
        // ShowPlayButton.
        var buttons = new Column(gap: 14) { play, learn }.Hidden();
        var handler = new PrivacyScreenHandler { PlayButtons = buttons, PlayButton = play };
        play.Clicked += handler.OnPolicyAccepted;

        var logo = new Image(Art.Logo).Sized(560, 280).At(0, 176);
        var greeting = new Node().At(-290, 0).With(
            new Image(Art.Picture("rays")) { Alpha = 0.3f }.Sized(640, 640).At(0, 150),
            logo,
            new Label("Welcome_Title", TextStyles.Title.OfSize(44)).Boxed(560, 56).At(0, -2),
            new Label("Welcome_Text").Boxed(520, 66).At(0, -68),
            buttons.At(0, -208));
        var privacy = PrivacyPanel(handler).At(310, 0);

        // Runs for 0.5 + 0.25 = 0.75. Up to 0.5 the logo grows from 0.7 to full size and the facts
        // fade in. At 0.5 the handler shows the buttons, whose alpha starts from 0 at that same
        // moment, so they fade in until 0.75 and do not appear at once.
        var entrance = new Clip("Enter", EntranceTime + FadeTime)
            .Scale(logo, (0, 0.7f), (EntranceTime, 1, Ease.OutBack))
            .Alpha(privacy, (0, 0), (EntranceTime, 1))
            .At(EntranceTime, handler.ShowPlayButton)
            .Alpha(buttons, (EntranceTime, 0), (EntranceTime + FadeTime, 1));
        // Blocks input so that presses do not reach the home screen, which lies beneath in the
        // stack.
        var backdrop = new Image(MenuBackdrop.Felt) { BlocksInput = true }.Stretched();
        return backdrop.Named("Welcome").Reported("privacy").With(
            greeting,
            privacy,
            handler,
            new Animator(entrance) { Entry = entrance.Name },
            new MenuBackButton(exit));
    }

    private static Column PrivacyPanel(PrivacyScreenHandler handler) =>
        new Column(gap: 18) { Sprite = Plates.Dialog, Padding = new Vector2(32, 30) }.With(
            new Row(gap: 14)
            {
                new Image(Art.Picture("privacy")).Sized(76, 76),
                new Label("Privacy_Title", TextStyles.Title.OfSize(32)).Snug(PanelWidth - 90),
            },
            new Column(gap: 10)
            {
                Fact("played", "Privacy_Profile"),
                Fact("info", "Privacy_Logs"),
                Fact("offline", "Privacy_Network"),
            },
            new Label("Privacy_Acceptance", TextStyles.Body.OfSize(16).Colored(Palette.Mint)).Paragraph(PanelWidth),
            Buttons.Quiet("Privacy_Policy", handler.OnPolicyWebsite, 320, 52));

    /// <summary>
    /// The text starts at 78, clear of the icon, which ends at 40 + 20 = 60. Its width of 470 - 94
    /// = 376 takes it to 454, which leaves a margin of 16 on the right.
    /// </summary>
    private static Image Fact(string icon, string key) => new Image(Plates.Well).Sized(PanelWidth, 98).With(
        Badges.Glyph(icon, 40).At(Anchor.Left, 40, 0),
        new Label(key, TextStyles.Body.OfSize(18).Aligned(Anchor.Left))
            .Boxed(PanelWidth - 94, 80)
            .Pinned(Anchor.Left, 78));
}
