/*
 * Checks how dialogs, pop-ups and notifications open, close, stack and call back. Each test builds
 * a small tree of widgets, shows it through TestGame and moves time on by fractions of a second to
 * land inside or after an animation. Callbacks made with Record add their names to _calls, so the
 * tests can compare which ones ran and in what order.
 */
using GinRummy.Frontend;
using GinRummy.Informer;
using GinRummy.Layout;
using GinRummy.Scenes;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class DialogTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void Escape_closes_one_layer_at_a_time_and_never_presses_a_locked_button()
    {
        var (lower, upper, exit) = (new Dialog("Play"), new Dialog("Knock"), new Dialog("Exit"));
        // The back button sits beside the dialogs and leads to exit, which should open once no
        // other layer takes the Escape.
        using var game = TestGame.Showing(() =>
            new Node().Stretched().With(new Node().With(new MenuBackButton(exit)), lower, upper, exit));
        (bool, bool, bool) AfterEscape() => (game.Run(0.3).Escape().Run(0.3).Shows("Play"), upper.Shown, exit.Shown);
        lower.Show();
        upper.Show();

        // A locked close button keeps the upper dialog open, and the Escape must not fall through
        // to the lower one either.
        upper.CloseButton.Interactable = false;
        Assert.Equal((true, true, false), AfterEscape());
        upper.CloseButton.Interactable = true;
        Assert.Equal((true, false, false), AfterEscape());
        Assert.Equal((false, false, false), AfterEscape());
        // With both dialogs gone, the same key opens the exit dialog.
        Assert.Equal((false, false, true), AfterEscape());
    }

    [Fact]
    public void Opening_and_closing_interrupt_each_other_and_only_what_finishes_calls_back()
    {
        var dialog = new Dialog("Play");
        using var game = TestGame.Showing(() => dialog);

        // At 0.1 s the opening is interrupted by a close, and at 0.2 s that is interrupted by a
        // new opening. Neither gets to finish, so just "reopened" is recorded.
        dialog.PopUp.Open(Record("opened"));
        game.Run(0.1).Click(dialog.CloseButton);
        dialog.PopUp.Close(Record("closed"));
        game.Run(0.1);
        dialog.PopUp.Open(Record("reopened"));
        game.Run(1);
        Assert.Equal(["reopened"], _calls);
        // The panel must end at full scale although it was turned round halfway.
        Assert.Equal((true, 1), (dialog.Shown, dialog.Panel.Scale.X));

        dialog.PopUp.SetDestroyOnClose(true).Close(Record("closed"));
        game.Run(0.25);
        Assert.Equal(["reopened", "closed"], _calls);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void A_buttons_own_action_leaves_the_dialog_open_and_is_forgotten_at_the_next_opening()
    {
        // The negative button is present although the pop-up is set to one button, which lets the
        // test click it and see that "no" is not run.
        var (positive, negative) = (Buttons.Primary("Play"), Buttons.Quiet("Cancel"));
        var frame = new DialogFrame("Gin") { positive, negative };
        var popUp = frame.Add(new PopUp
        {
            ShadowImage = frame.Shade,
            PopUpContent = frame.Panel,
            PopUpTitle = frame.Title,
            ButtonOptions = PopUp.EButtonOptions.OneButton,
            PositiveButtonObject = positive,
            PositiveButtonText = positive.FindAll<Text>().First(),
            NegativeButtonObject = negative,
        });
        using var game = TestGame.Showing(() => frame);

        popUp.Open();
        popUp.SetGeneralInfo("Hello").SetButtonActions(Record("yes"), Record("no"));
        game.Click("Cancel").Click("Play");
        Assert.Equal(["yes"], _calls);
        // The general info replaces the title "Gin" and the label "Play" with standard words.
        // "Hello" is absent because the pop-up was given no text field for it. That the texts are
        // visible also shows the dialog is still open.
        Assert.Equal(["INFORMATION", "OK", "CANCEL"], game.Texts);

        popUp.Open();
        game.Click("Play");
        // Opening again dropped the recorded action, so the click closes the dialog and the count
        // stays at 1.
        Assert.Equal((false, 1), (frame.Shown, _calls.Count));
    }

    [Fact]
    public void Of_stacked_dialogs_only_the_topmost_is_seen_whichever_opened_first()
    {
        var (lower, upper) = (new Dialog("Play"), new Dialog("Knock"));
        using var game = TestGame.Showing(() => new Node().Stretched().With(lower, upper));
        static (float, byte) Look(Dialog dialog) => (dialog.Panel.Alpha, dialog.Shade.Color.Alpha);
        // The upper dialog opens first, so opening order would favour the lower one. Its later
        // place in the tree decides instead.
        upper.Show();
        lower.Show();

        game.Run(0.5);
        Assert.Equal((0f, byte.MinValue), Look(lower));
        Assert.Equal((1f, Palette.Shade.Alpha), Look(upper));
        upper.Hide();
        // No time is run after Hide, so the lower dialog must be back at full strength at once.
        Assert.Equal((1f, Palette.Shade.Alpha), Look(lower));
    }

    [Fact]
    public void An_informer_runs_an_answers_single_action_or_else_its_list_and_only_once()
    {
        var popup = Informers.Popup("Gin", "Knock", Art.Coin, "Play", "Cancel");
        using var game = TestGame.Showing(() => popup.Node);
        // Play takes the second and fourth arguments, Escape the first and third. Play therefore
        // has both a single action and a list, while Escape has a null action and a list with a
        // gap.
        void Ask() =>
            popup.SetActions(null, Record("single"), [Record("a"), null, Record("b")], [Record("list")]).Show();

        Ask();
        // The second click comes while the pop-up is closing and must not run the action again.
        game.Run(0.5).Click("Play").Click("Play").Run(0.5);
        Assert.False(popup.Node.Shown);
        Ask();
        game.Run(0.5).Escape();

        // For Play the single action wins and "list" is left out. For Escape the list runs in
        // order and skips its null entry.
        Assert.Equal(["single", "a", "b"], _calls);
    }

    /// <summary>
    /// With a time of 3 and showings at 0 and 2 seconds, the text is still there at 4.9 and gone at
    /// 5.0, so the second showing restarted the count. A time of zero sets no limit.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void A_notification_closes_its_time_after_the_latest_showing(float time, bool stays)
    {
        var text = new Text(TextStyles.Body).Hidden();
        var animator = text.Add(new Animator());
        var notification = text.Add(new GeneralNotification { InformerAnimator = animator, InfoText = text });
        using var game = TestGame.Showing(() => text);

        notification.SetAnimTime(time).SetCloseAnimation(false).Show();
        game.Run(2);
        notification.Show();
        game.Run(2.9);
        Assert.True(text.Shown);

        game.Run(0.1);
        Assert.Equal(stays, text.Shown);
    }

    private Action Record(string call) => () => _calls.Add(call);
}
