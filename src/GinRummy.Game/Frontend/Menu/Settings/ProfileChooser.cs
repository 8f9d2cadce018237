using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>While it is shown, keeps a value of the profile and a group of radio buttons in step.</summary>
public abstract class ProfileChooser : Behaviour
{
    /// <summary>Its entries stand in the order of the value's numbers.</summary>
    public required ToggleGroupCustom Toggles { get; init; }

    protected static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    protected abstract int Chosen { get; }

    protected abstract void Choose(int index);

    protected sealed override void OnShown()
    {
        Toggles.SetActiveToggle(Chosen);
        Toggles.OnToggleChanged += Choose;
    }

    protected sealed override void OnHidden() => Toggles.OnToggleChanged -= Choose;
}
