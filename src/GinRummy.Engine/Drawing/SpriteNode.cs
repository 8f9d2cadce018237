namespace GinRummy.Engine;

/// <summary>A node that is drawn from the cached pixels of a sprite.</summary>
public abstract class SpriteNode : Node
{
    internal RasterSlot Slot;

    private protected SpriteNode()
    {
    }

    /// <summary>What to show in the node's rectangle, if anything.</summary>
    internal abstract Sprite? Subject { get; }
}
