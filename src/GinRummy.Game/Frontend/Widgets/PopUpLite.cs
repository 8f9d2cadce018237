namespace GinRummy.Frontend;

/// <summary>A pop-up that closes by its animator's "Exit" clip, which ends in <see cref="DisablePopUp"/>.</summary>
public sealed class PopUpLite(Animator animator) : Behaviour
{
    public bool CloseWithAnimation { get; init; } = true;

    public void ShowPopUp() => Node.Show();

    public void ClosePopUp()
    {
        if (CloseWithAnimation)
            animator.Play("Exit");
        else
            DisablePopUp();
    }

    public void DisablePopUp() => Node.Hide();
}
