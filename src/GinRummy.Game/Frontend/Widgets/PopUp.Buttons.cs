namespace GinRummy.Frontend;

// The buttons of a dialog and what they do. Any of them may be missing.
public sealed partial class PopUp
{
    private Action? _onClosedPositive;
    private Action? _onClosedNegative;
    private Action? _onCloseButton;

    /// <summary>What a dialog is about; it has no effect on it.</summary>
    public enum EPopUpType
    {
        Info,
        Warning,
        Custom,
    }

    /// <summary>Which of the answer buttons get an action.</summary>
    public enum EButtonOptions
    {
        None,
        OneButton,
        TwoButtons,
    }

    public EPopUpType PopUpType { get; init; }

    public EButtonOptions ButtonOptions { get; init; }

    public Button? CloseButton { get; init; }

    public Button? PositiveButtonObject { get; init; }

    public Button? NegativeButtonObject { get; init; }

    public PopUp SetCloseButton(bool active) => Chain(() => CloseButton?.Shown = active);

    public PopUp SetButtonActive(bool positiveButtonActiveState, bool negativeButtonActiveState)
    {
        PositiveButtonObject?.Shown = positiveButtonActiveState;
        NegativeButtonObject?.Shown = negativeButtonActiveState;
        return this;
    }

    /// <summary>Sets all buttons afresh; one with no action closes the dialog, one with an action does not.</summary>
    public PopUp SetButtonActions(Action? positiveAction, Action? negativeAction)
    {
        ForgetActions();
        SetCloseAction();
        if (ButtonOptions != EButtonOptions.None)
            SetPositiveAction(positiveAction ?? CloseSilently);
        if (ButtonOptions == EButtonOptions.TwoButtons)
            SetNegativeAction(negativeAction ?? CloseSilently);
        return this;
    }

    public PopUp SetPositiveAction(Action? action) => Chain(() => _onClosedPositive = action);

    public PopUp SetNegativeAction(Action? action) => Chain(() => _onClosedNegative = action);

    public PopUp SetCloseAction() => Chain(() => _onCloseButton = CloseSilently);

    protected override void OnCreated()
    {
        PositiveButtonObject?.Clicked += () => _onClosedPositive?.Invoke();
        NegativeButtonObject?.Clicked += () => _onClosedNegative?.Invoke();
        CloseButton?.Clicked += () => _onCloseButton?.Invoke();
    }

    private void CloseSilently() => Close();

    private void ForgetActions() => _onClosedPositive = _onClosedNegative = null;
}
