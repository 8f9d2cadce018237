/*
 * Reports a press to its group by the index that InitializeToggle gave it, and leaves it to the
 * group to call EnableToggle or DisableToggle.
 */
namespace GinRummy.Frontend;

/// <summary>One entry of a <see cref="ToggleGroupCustom"/>; while it is selected it cannot be pressed.</summary>
public sealed class ToggleCustom : Behaviour
{
    private ToggleGroupCustom? _parentToggleGroup;
    private int _toggleId;

    public required Node Checkmark { get; init; }

    public required Button ToggleButton { get; init; }

    public void InitializeToggle(ToggleGroupCustom toggleGroup, int toggleId)
    {
        (_parentToggleGroup, _toggleId) = (toggleGroup, toggleId);
        DisableToggle();
    }

    public void EnableToggle() => (Checkmark.Shown, ToggleButton.TakesTouches) = (true, false);

    public void DisableToggle() => (Checkmark.Shown, ToggleButton.TakesTouches) = (false, true);

    /// <summary>
    /// Until InitializeToggle has run there is no group, and a press does nothing.
    /// </summary>
    public void OnTogglePressed() => _parentToggleGroup?.TogglePressed(_toggleId);
}
