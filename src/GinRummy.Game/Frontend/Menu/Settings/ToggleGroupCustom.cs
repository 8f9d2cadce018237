namespace GinRummy.Frontend;

/// <summary>A group of radio buttons, of which exactly one is selected.</summary>
public sealed class ToggleGroupCustom : Behaviour
{
    private int _currentToggleIndex;
    private bool _isInitialized;

    /// <summary>Raised with the index of the entry that the player pressed.</summary>
    public event Action<int>? OnToggleChanged;

    public required IReadOnlyList<ToggleCustom> Toggles { get; init; }

    /// <summary>Selects the first entry. Only the first call counts: another would undo a chooser's choice.</summary>
    public void InitializeToggleGroup()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        foreach (var (index, toggle) in Toggles.Index())
            toggle.InitializeToggle(this, index);
        Toggles[0].EnableToggle();
    }

    /// <summary>Moves the selection without telling the listeners.</summary>
    public void SetActiveToggle(int initialIndex)
    {
        InitializeToggleGroup();
        Toggles[_currentToggleIndex].DisableToggle();
        _currentToggleIndex = initialIndex;
        Toggles[_currentToggleIndex].EnableToggle();
    }

    public void TogglePressed(int toggleIndex)
    {
        SetActiveToggle(toggleIndex);
        OnToggleChanged?.Invoke(toggleIndex);
    }

    protected override void OnShown() => InitializeToggleGroup();
}
