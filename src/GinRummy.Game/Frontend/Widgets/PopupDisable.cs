namespace GinRummy.Frontend;

/// <summary>What a pop-up's close button calls: it hides the pop-up, or destroys one made for a single use.</summary>
public sealed class PopupDisable(bool isDestroy = false) : Behaviour
{
    public void DisablePopup()
    {
        if (isDestroy)
            Node.Destroy();
        else
            Node.Hide();
    }
}
