/*
 * Polls the keyboard each frame, turns each pressed key into a configured widget through SetUp,
 * and shows it. Most keys borrow the shared widgets of InformCanvas, while N and M use the pop-up
 * given to this behaviour. The button actions are empty, so pressing a button runs no code of this
 * class.
 */
using GinRummy.Informer;

namespace GinRummy.Frontend;

/// <summary>Shows the informer widgets in each of their set-ups, one for each key.</summary>
public sealed class InformCanvasSample : Behaviour
{
    private const float StaysOpen = -1;

    public required GeneralPopup ConfirmPopUp { get; init; }

    private static InformCanvas Widgets => InformCanvas.Inst;
    /// <summary>
    /// Builds a new list on each read, so a widget that changes the list it was given cannot affect
    /// the next set-up.
    /// </summary>
    private static List<Action?> Negatives => [NegativeAction, NegativeAction2];
    private static List<Action?> Positives => [PositiveAction, PositiveAction2];

    protected override void OnFrame()
    {
        // Keys pressed in the same frame are handled one after another, in the order of their enum
        // values. A key without a set-up yields null, and the null-conditional call skips it.
        foreach (var key in Enum.GetValues<Key>().Where(Stage.Input.WasPressed))
            SetUp(key)?.Show();
    }

    private static UserInformer Popup(UserInformer widget) => widget.SetInfo("This is pop-up info.");

    private static UserInformer Notification(UserInformer widget) => widget.SetInfo("This is notif info.");

    private static UserInformer OwnPopup(UserInformer widget) => widget.SetInfo("This is non singleton pop-up.");

    private static void NegativeAction() { }

    private static void NegativeAction2() { }

    private static void PositiveAction() { }

    private static void PositiveAction2() { }

    /// <summary>
    /// The helpers return a UserInformer, so a call that needs the concrete widget type has to come
    /// first, inside the argument, as SetTitle does for N.
    /// </summary>
    private UserInformer? SetUp(Key key) => key switch
    {
        Key.A => Popup(Widgets.ConfirmPopup),
        Key.D => Popup(Widgets.ConfirmPopup).SetActions(NegativeAction, PositiveAction),
        Key.F => Popup(Widgets.ConfirmPopup).SetActions(null, null, Negatives, Positives),
        Key.G => Popup(Widgets.ConfirmPopup).SetActions(null, PositiveAction, Negatives),
        Key.H => Popup(Widgets.ConfirmPopup).SetActions(null, null, Negatives),
        Key.Z => Popup(Widgets.InfoPopup),
        Key.X or Key.C => Popup(Widgets.InfoPopup).SetActions(NegativeAction, PositiveAction),
        Key.V => Popup(Widgets.ConfirmPopup).SetCloseAnimation(false),
        Key.J => Notification(Widgets.InfoNotification),
        Key.K => Notification(Widgets.ConfirmNotification).SetActions(null, null, Negatives, Positives),
        Key.L => Notification(Widgets.InfoNotification.SetAnimTime(StaysOpen)),
        Key.B => Notification(Widgets.ConfirmNotification.SetAnimTime(StaysOpen))
            .SetActions(null, null, Negatives, Positives),
        Key.N => OwnPopup(ConfirmPopUp.SetTitle("Title!")),
        Key.M => OwnPopup(ConfirmPopUp.SetTitle("Title 2!").SetButtonTexts("Positive", "Negative")),
        _ => null,
    };
}
