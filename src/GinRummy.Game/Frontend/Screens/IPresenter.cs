namespace GinRummy.Frontend;

/// <summary>Decides when a view shows.</summary>
public interface IPresenter
{
    void Initialize(IView view);

    void ShowView();

    void HideView();

    void Dispose();
}
