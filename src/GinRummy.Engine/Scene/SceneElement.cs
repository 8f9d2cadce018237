namespace GinRummy.Engine;

/// <summary>Something that a node can hold: a child node or a behaviour.</summary>
public abstract class SceneElement
{
    private protected SceneElement()
    {
    }

    internal abstract void AttachTo(Node node);
}
