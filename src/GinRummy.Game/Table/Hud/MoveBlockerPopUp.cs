namespace GinRummy.Table;

/// <summary>Keeps the player from moving cards while its pop-up shows.</summary>
public sealed class MoveBlockerPopUp : Behaviour
{
    protected override void OnShown() => MainController.InstOrNull?.OnPopUpChanged(isShown: true);

    protected override void OnHidden() => MainController.InstOrNull?.OnPopUpChanged(isShown: false);
}
