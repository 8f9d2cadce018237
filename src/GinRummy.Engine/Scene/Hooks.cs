namespace GinRummy.Engine;

/// <summary>A behaviour made of callbacks, for wiring too small to deserve a class.</summary>
public sealed class Hooks : Behaviour
{
    public Action? Shown { get; init; }

    public Action? FirstFrame { get; init; }

    public Action? EveryFrame { get; init; }

    public Action? Hidden { get; init; }

    protected internal override void OnFrame() => EveryFrame?.Invoke();

    protected override void OnShown() => Shown?.Invoke();

    protected override void OnFirstFrame() => FirstFrame?.Invoke();

    protected override void OnHidden() => Hidden?.Invoke();
}
