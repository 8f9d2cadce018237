/*
 * Checks the debug logger and the sample scene for pop-ups and notifications. The logger test
 * changes its static settings and confirms that no line reaches the driver's log. The other test
 * builds the scene with Sample, presses a key and looks for the text at once and again four
 * seconds later.
 */
using GinRummy.Frontend;
using GinRummy.Informer;
using GinRummy.Scenes;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class DiagnosticsTests
{
    [Fact]
    public void The_logger_keeps_its_settings_and_writes_nothing()
    {
        using var driver = StageDriver.Of(new Node());
        Assert.False(GameDebug.IsLogCategoryVisible(GameDebug.LogCategory.Default));

        GameDebug.SetLogStyle(GameDebug.LogStyle.Stars, setFromInspector: false);
        Assert.Equal(GameDebug.LogStyle.Stars, GameDebug.CurrentStyle);

        // The style is shared static state, so the reset also keeps the change from leaking into
        // later tests.
        GameDebug.ResetAllSettings();
        // An error is the strongest case: even that must leave the log empty.
        GameDebug.LogError("unheard");
        Assert.Equal((GameDebug.LogStyle.Default, 3), (GameDebug.CurrentStyle, GameDebug.VisibleLogCategories.Count));
        Assert.Empty(driver.LogLines);
    }

    /// <summary>
    /// K's notification is gone after four seconds, while the pop-ups and L's notification stay
    /// open.
    /// </summary>
    [Theory]
    [InlineData(Key.F, "This is pop-up info.", true)]
    [InlineData(Key.M, "This is non singleton pop-up.", true)]
    [InlineData(Key.K, "This is notif info.", false)]
    [InlineData(Key.L, "This is notif info.", true)]
    public void The_sample_shows_a_widget_for_a_key(Key key, string text, bool staysOpen)
    {
        using var game = TestGame.Showing(Sample).PressKey(key);
        Assert.Contains(text, game.Texts);

        Assert.Equal(staysOpen, game.Run(4).Texts.Contains(text));
    }

    /// <summary>
    /// The sample gets a pop-up of its own besides the four held by InformCanvas; key M shows text
    /// for a pop-up that is not the shared one. The widgets' nodes must be added to the tree as
    /// well, since setting the properties does not place them there.
    /// </summary>
    private static Node Sample()
    {
        var widgets = new InformCanvas
        {
            InfoPopup = Popup(),
            ConfirmPopup = Popup(),
            InfoNotification = Notification(),
            ConfirmNotification = Notification(),
        };
        var sample = new InformCanvasSample { ConfirmPopUp = Popup() };
        var kept = new Canvas().With(
            widgets, widgets.InfoPopup.Node, widgets.ConfirmPopup.Node,
            widgets.InfoNotification.Node, widgets.ConfirmNotification.Node);
        return new Node().With(kept, sample, sample.ConfirmPopUp.Node);
    }

    private static GeneralPopup Popup() => Informers.Popup("Exit", "Exit", Art.Coin, "okay", "Cancel");

    /// <summary>
    /// The text starts hidden. The exit clip lasts zero seconds and hides the text at its end, so a
    /// notification that closes through its animation vanishes without delay.
    /// </summary>
    private static GeneralNotification Notification()
    {
        var text = new Text(TextStyles.Body).Hidden();
        var animator = text.Add(new Animator(new Clip(UserInformer.ExitState, 0).AtEnd(text.Hide)));
        return text.Add(new GeneralNotification { InformerAnimator = animator, InfoText = text });
    }
}
