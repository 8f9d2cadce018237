using System.Runtime.CompilerServices;

namespace GinRummy.Engine;

/// <summary>Chained set-up, so that a builder can make and place a node in one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Places the node's pivot, by default its middle, relative to the middle of its parent.</summary>
        public T At(float x, float y) => node.At(new Vector2(x, y));

        /// <inheritdoc cref="At{T}(T, float, float)"/>
        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        /// <summary>Places the node's pivot relative to an <see cref="Anchor"/> point of its parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        /// <summary>Places the node's own edge or corner relative to the same edge or corner of its parent.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Pivot = anchor;
            return node.At(anchor, x, y);
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Makes the node fill its parent, less a margin on each side.</summary>
        public T Stretched(float marginX = 0, float marginY = 0)
        {
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            return node.Sized(-2 * marginX, -2 * marginY);
        }

        public T Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new Vector2(scale);
            return node;
        }

        public T Zoomed(float zoom)
        {
            node.Zoom = zoom;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Hide();
            return node;
        }

        /// <summary>Adds one child, so that a row or a column is not taken for the list of its children.</summary>
        [OverloadResolutionPriority(1)]
        public T With(SceneElement? element) => node.With([element]);

        /// <summary>Adds children and behaviours in the given order; a null stands for one that is left out.</summary>
        public T With(params IEnumerable<SceneElement?> elements)
        {
            foreach (var element in elements)
                element?.AttachTo(node);
            return node;
        }
    }
}
