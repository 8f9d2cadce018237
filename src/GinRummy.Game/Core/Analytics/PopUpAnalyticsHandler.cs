namespace GinRummy.Core;

/// <summary>Reports each time the pop-up that it is on is shown or hidden.</summary>
public sealed class PopUpAnalyticsHandler(string popUpName) : Behaviour
{
    protected override void OnShown() => FirebaseController.Instance.SendPopUpOpenEvent(popUpName);

    protected override void OnHidden() => FirebaseController.Instance.SendPopUpCloseEvent(popUpName);
}
