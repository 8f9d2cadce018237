using GinRummy.EventBus;

namespace GinRummy.Frontend;

/// <summary>The presenter of one of the menu's views.</summary>
public abstract class MenuPresenter : IPresenter
{
    protected MenuView? View { get; private set; }

    public virtual void Initialize(IView view) => View = (MenuView)view;

    public virtual void ShowView() => View?.Show();

    public virtual void HideView() => View?.Hide();

    public virtual void Dispose() { }
}

/// <summary>A presenter that listens on the menu's bus for as long as it has its view.</summary>
/// <typeparam name="THandler">The interface that the derived class listens with.</typeparam>
public abstract class MenuPresenter<THandler> : MenuPresenter
    where THandler : class, IEventHandler
{
    private THandler Listener => (THandler)(object)this;

    public override void Initialize(IView view)
    {
        base.Initialize(view);
        MenuEventBus.Inst.Subscribe(Listener);
    }

    public override void Dispose() => MenuEventBus.Inst.Unsubscribe(Listener);
}
