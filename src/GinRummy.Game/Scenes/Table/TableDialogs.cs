using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Builds the dialogs that open during play.</summary>
internal static class TableDialogs
{
    public static Dialog Exit()
    {
        var dialog = new Dialog("Exit_Title") { new Label("Exit_Warning") };
        var leave = Buttons.Quiet("Leave", () => MainController.Instance.OnExitPressed());
        dialog.Add(new Row { leave.Reported("table_leave"), Buttons.Primary("Stay", dialog.Close) });
        return dialog.With(new MoveBlockerPopUp()).Reported("table_exit");
    }

    public static Dialog PeekInfo() => Dialog.Notice("Peek", "Peek_Info", Art.Icon("eye"))
        .With(new MoveBlockerPopUp()).Reported("deadwood_info");
}
