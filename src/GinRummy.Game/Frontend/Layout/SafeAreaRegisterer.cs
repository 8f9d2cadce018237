namespace GinRummy.Layout;

/// <summary>Has the node that it sits on, which fills a canvas, kept within the safe area.</summary>
public sealed class SafeAreaRegisterer(Node? safeAreaBar = null) : Behaviour
{
    protected override void OnFirstFrame() => SafeAreaSetter.Inst.RegisterCanvas(Node, safeAreaBar);
}
