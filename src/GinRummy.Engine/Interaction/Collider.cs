namespace GinRummy.Engine;

/// <summary>An unseen rectangle that the pointer and other colliders can find while it is visible.</summary>
/// <param name="layer">The group that queries name.</param>
public sealed class Collider(string layer) : Node
{
    public string Layer => layer;

    /// <summary>The topmost collider of a layer at a pixel, unless something that blocks input lies over it.</summary>
    public static Collider? At(Vector2 pixel, string layer) =>
        Stage.Current.Display.NodeAt(pixel, node => node is Collider collider && collider.Layer == layer) as Collider;

    /// <summary>Whether this rectangle touches a visible collider of a layer.</summary>
    public bool Overlaps(string layer)
    {
        foreach (ref readonly var placement in Stage.Current.Display.Placements)
        {
            if (placement.Node is Collider other && other != this && other.Layer == layer && Overlaps(other))
                return true;
        }

        return false;
    }

    /// <summary>Rectangles are apart exactly when one, in its own space, misses the box around the other.</summary>
    public bool Overlaps(Collider other) => ReachesBoxAround(other) && other.ReachesBoxAround(this);

    private bool ReachesBoxAround(Collider other) =>
        Matrix3x2.Invert(LocalToScreen, out var toLocal)
        && Bounds.Overlaps(other.Bounds.Transform(other.LocalToScreen * toLocal));
}
