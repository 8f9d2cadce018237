using GinRummy.Informer;

namespace GinRummy.Core;

/// <summary>Tells the player, once in a run, that their progress could not be written to the disk.</summary>
/// <remarks>A save that fails again has nothing new to say; the file on the disk stays as it was.</remarks>
public sealed class SaveFailureNotice : Behaviour
{
    private bool _hasTold;

    public const string Title = "Save_Failed_Title";
    public const string Text = "Save_Failed_Text";

    public required GeneralPopup Popup { get; init; }

    public void Tell()
    {
        if (_hasTold)
            return;

        _hasTold = true;

        // At quit the window is about to close, and a notice drawn in it would never be seen.
        if (Stage.HasQuit)
        {
            var title = LocalizationManager.GetLocalizedText(Title);
            Stage.Host.Alert(title, LocalizationManager.GetLocalizedText(Text));
        }
        else
        {
            Popup.SetActions().Show();
        }
    }
}
