namespace GinRummy.Frontend;

/// <summary>One of the menu's screens; unless it says otherwise, it shows and hides with its own node.</summary>
public abstract class MenuView : Behaviour, IView
{
    protected IPresenter? Presenter { get; private set; }

    public virtual void Initialize(IPresenter presenter) => Presenter = presenter;

    public virtual void Show() => Node.Show();

    public virtual void Hide() => Node.Hide();

    /// <summary>For a back button: hides the view through its presenter, which may have others to tell.</summary>
    public void OnBackPressed() => Presenter?.HideView();
}
