/*
 * Builds two dialogs for the table, a confirmation before leaving and a notice about peeking, each
 * with its own MoveBlockerPopUp.
 */
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Builds the dialogs that open during play.</summary>
internal static class TableDialogs
{
    public static Dialog Exit()
    {
        var dialog = new Dialog("Exit_Title");
        // The lambda looks up MainController.Instance only on the click, because the dialog is
        // built before the scene creates its controller.
        var leave = Buttons.Quiet("Leave", () => MainController.Instance.OnExitPressed());
        dialog.Panel.With(
            Spotlight.Softly(Art.Picture("white-flag")),
            new Label("Exit_Warning"),
            new Row { leave.Reported("table_leave"), Buttons.Primary("Stay", dialog.Close) });
        return dialog.With(new MoveBlockerPopUp()).Reported("table_exit");
    }

    public static Dialog PeekInfo() => Dialog.Notice("Peek", "Peek_Info", Art.Picture("peek"))
        .With(new MoveBlockerPopUp()).Reported("deadwood_info");
}
