using GinRummy.EventBus;

namespace GinRummy.Frontend;

/// <summary>The presenter of a view that takes the main menu's place while it is open.</summary>
public abstract class FullScreenPresenter<THandler> : MenuPresenter<THandler>
    where THandler : class, IEventHandler
{
    public override void HideView()
    {
        MenuEventBus.Inst.NotifyFullScreenViewStateChanged(false);
        base.HideView();
    }

    protected void Open()
    {
        ShowView();
        MenuEventBus.Inst.NotifyFullScreenViewStateChanged(true);
    }
}
