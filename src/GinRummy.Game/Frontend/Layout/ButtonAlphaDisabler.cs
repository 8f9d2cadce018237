namespace GinRummy.Layout;

/// <summary>Lets the pointer hit its image only where the picture is fully opaque.</summary>
public sealed class ButtonAlphaDisabler : Behaviour
{
    protected override void OnCreated() => ((Image)Node).HitThreshold = 1;
}
