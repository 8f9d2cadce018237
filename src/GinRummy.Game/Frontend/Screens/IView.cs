namespace GinRummy.Frontend;

/// <summary>A screen that can show and hide itself.</summary>
public interface IView
{
    void Initialize(IPresenter presenter);

    void Show();

    void Hide();
}
