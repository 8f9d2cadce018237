namespace GinRummy.Engine;

/// <summary>What a button should look like at the moment.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A control that is clicked. It has no look of its own: whoever builds it follows its state.</summary>
public class Button : Control
{
    private bool _isHovered;
    private bool _isPressed;

    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    /// <summary>While false, the button looks disabled and ignores clicks.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    /// <summary>While false, the button ignores clicks but keeps its look, as while its dialog is moving.</summary>
    public bool TakesTouches
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    public bool CanBeClicked => Interactable && TakesTouches;

    public ButtonState State { get; private set; }

    public override CursorShape Cursor => CanBeClicked ? CursorShape.Hand : CursorShape.Arrow;

    /// <summary>Does what a click does, unless the button is locked.</summary>
    public void Click()
    {
        if (!CanBeClicked)
            return;

        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Stage.Guard(listener);
    }

    internal override void OnHover(bool isOver)
    {
        _isHovered = isOver;
        UpdateState();
    }

    internal override void OnPress(Vector2 point)
    {
        _isPressed = CanBeClicked;
        UpdateState();
    }

    internal override void OnRelease(bool isClick)
    {
        var wasPressed = _isPressed;
        _isPressed = false;
        UpdateState();
        if (wasPressed && isClick)
            Click();
    }

    private void UpdateState()
    {
        var state = !Interactable ? ButtonState.Disabled
            : !TakesTouches || !_isHovered ? ButtonState.Normal
            : _isPressed ? ButtonState.Pressed
            : ButtonState.Hovered;
        if (state == State)
            return;

        State = state;
        StateChanged?.Invoke(state);
    }
}
