using GinRummy.Frontend;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>A dialog that springs open whenever it is shown, and closes by its cross or by Escape.</summary>
public sealed class Dialog : DialogFrame
{
    /// <param name="titleKey">The key of the title, and the dialog's name.</param>
    /// <param name="closable">False for a question that must be answered: no cross, and Escape does nothing.</param>
    public Dialog(string titleKey, bool closable = true)
        : base(titleKey)
    {
        var cross = Plates.Pill with { Edge = (Palette.Gold, 2) };
        CloseButton = Panel.Add(Buttons.Round("close", size: 50, plate: cross).At(Anchor.TopRight, -10, -10));
        CloseButton.Shown = closable;
        PopUp = Add(new PopUp
        {
            ShadowImage = Shade,
            PopUpContent = Panel,
            PopUpTitle = Title,
            CloseButton = CloseButton,
            MotionCover = Add<Node>(new Node { BlocksInput = true }.Stretched().Hidden()),
            OpenWithAnimation = true,
            CloseWithAnimation = true,
            OpensWhenShown = true,
        });
        Add(new MenuBackButton(CloseButton));
    }

    public PopUp PopUp { get; }

    public Button CloseButton { get; }

    /// <summary>A dialog that tells one thing and is closed by its one button.</summary>
    public static Dialog Notice(string titleKey, string textKey, Sprite picture)
    {
        var dialog = new Dialog(titleKey);
        dialog.Panel.With(Spotlight.Softly(picture), new Label(textKey), Buttons.Primary("okay", dialog.Close));
        return dialog;
    }

    public void Open() => PopUp.Open();

    public void Close() => PopUp.Close();
}
