/*
 * Assembles a pop-up from a DialogFrame, its buttons and an animator, then hands the parts to a
 * GeneralPopup that receives the clicks. The same labels and buttons are both laid out in the
 * frame and wired to the pop-up.
 */
using GinRummy.Informer;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Builds the informer widgets; add the widget's node to a canvas.</summary>
public static class Informers
{
    private const float MotionTime = 0.22f;

    /// <summary>A pop-up with one answer, or two. Escape gives the negative one, or the only one.</summary>
    public static GeneralPopup Popup(
        string titleKey, string infoKey, Sprite picture, string positiveKey = "okay", string? negativeKey = null)
    {
        var info = new Label(infoKey);
        var positive = Buttons.Primary(positiveKey);
        var negative = negativeKey is null ? null : Buttons.Quiet(negativeKey);
        // The initializer stacks its items in the frame's panel, so their order here is their
        // order on screen.
        var frame = new DialogFrame(titleKey) { Spotlight.Softly(picture), info, new Row().With(negative, positive) };
        var popup = frame.Add(new GeneralPopup
        {
            InformerAnimator = frame.Add(Motion(frame, frame.Panel)),
            InfoText = info,
            PopupTitle = frame.Title,
            PositiveButtonText = positive.FindAll<Text>().First(),
            NegativeButtonText = negative?.FindAll<Text>().First(),
        });
        positive.Clicked += popup.OnPositiveResponse;
        negative?.Clicked += popup.OnNegativeResponse;
        // Without a negative key, the positive button takes this role.
        frame.Add(new MenuBackButton(negative ?? positive));
        return popup;
    }

    /// <summary>
    /// Fading takes half of the 0.22 s: the first 0.11 s on entering, the last 0.11 s on leaving.
    /// The widget is hidden only once the exit clip ends, or its motion would not be seen.
    /// </summary>
    private static Animator Motion(Node widget, Node panel) => new(
        new Clip("Enter", MotionTime)
            .Alpha(widget, (0, 0), (MotionTime / 2, 1))
            .Scale(panel, (0, 0.75f), (MotionTime, 1, Ease.OutBack)),
        new Clip(UserInformer.ExitState, MotionTime)
            .Alpha(widget, (MotionTime / 2, 1), (MotionTime, 0))
            .Scale(panel, (0, 1), (MotionTime, 0.6f, Ease.InBack))
            .AtEnd(widget.Hide))
    {
        Entry = "Enter",
    };
}
