/*
 * Keeps one on/off state, set by InitializeToggle and flipped by OnTogglePressed, and has Refresh
 * copy it to the icons and the optional text.
 */
namespace GinRummy.Frontend;

/// <summary>The logic of a two-state button with an icon, and maybe a text, for each state.</summary>
public sealed class ToggleButton(Node toggleOffIcon, Node toggleOnIcon, Text? toggleText = null) : Behaviour
{
    private Action<bool>? _toggleChangeAction;
    private bool _toggleState;
    private (string On, string Off) _texts = ("", "");

    public void InitializeToggle(
        bool initialCondition, Action<bool>? toggleAction, string toggleTextOn, string toggleTextOff)
    {
        (_toggleState, _toggleChangeAction, _texts) = (initialCondition, toggleAction, (toggleTextOn, toggleTextOff));
        // Draws the given state without calling the action, which only a press does.
        Refresh();
    }

    public void OnTogglePressed()
    {
        _toggleState = !_toggleState;
        Refresh();
        // Runs last, so the action gets the new state with the icons already switched.
        _toggleChangeAction?.Invoke(_toggleState);
    }

    private void Refresh()
    {
        (toggleOnIcon.Shown, toggleOffIcon.Shown) = (_toggleState, !_toggleState);
        toggleText?.Value = _toggleState ? _texts.On : _texts.Off;
    }
}
