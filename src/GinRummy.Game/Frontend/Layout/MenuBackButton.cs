namespace GinRummy.Layout;

/// <summary>Answers the back key for the topmost screen: it presses a button, or shows a pop-up.</summary>
public sealed class MenuBackButton : Behaviour
{
    private readonly Button? _backButton;
    private readonly Node? _backPopup;

    /// <summary>Presses the button, provided that a click could.</summary>
    public MenuBackButton(Button backButton) => _backButton = backButton;

    /// <summary>Shows the pop-up, provided that nothing covers the node that this behaviour is on.</summary>
    public MenuBackButton(Node backPopup) => _backPopup = backPopup;

    public bool UseButtonOnClick => _backButton is not null;

    protected override void OnFrame()
    {
        if (!Stage.Input.WasPressed(Key.Escape) || !(_backButton ?? Node).IsReachable)
            return;

        Stage.Input.Take(Key.Escape);
        _backButton?.Click();
        _backPopup?.Show();
    }
}
