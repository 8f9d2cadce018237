using GinRummy.Informer;

namespace GinRummy.Core;

/// <summary>Tells the player, once in a run, that their progress could not be written to the disk.</summary>
/// <remarks>A save that fails again has nothing new to say; the file on the disk stays as it was.</remarks>
public sealed class SaveFailureNotice : Behaviour
{
    private bool _hasTold;

    public required GeneralPopup Popup { get; init; }

    public void Tell()
    {
        if (_hasTold)
            return;

        _hasTold = true;
        Popup.SetActions().Show();
    }
}
