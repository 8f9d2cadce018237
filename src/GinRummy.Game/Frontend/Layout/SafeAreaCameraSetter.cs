namespace GinRummy.Layout;

/// <summary>Has the camera that it sits on kept within the safe area.</summary>
public sealed class SafeAreaCameraSetter : Behaviour
{
    protected override void OnCreated() => SafeAreaSetter.Inst.RegisterCamera((Camera)Node);
}
