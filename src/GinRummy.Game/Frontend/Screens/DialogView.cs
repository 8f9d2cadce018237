namespace GinRummy.Frontend;

/// <summary>A view that opens and closes as a dialog.</summary>
public abstract class DialogView(PopUp popUp) : MenuView
{
    public override void Show() => popUp.Open();

    public override void Hide() => popUp.Close();
}
