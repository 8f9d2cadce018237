namespace GinRummy.Testing;

/// <summary>Finds what is in the scene.</summary>
public static class Looking
{
    extension(StageDriver driver)
    {
        /// <summary>The words on the screen, those under a dialog's shade included.</summary>
        public IReadOnlyList<string> Texts => [.. driver.Visible<Text>().Select(text => text.Value)];

        /// <summary>The first node or behaviour of a type, hidden or not.</summary>
        public T Find<T>() where T : class =>
            driver.Stage.Root.FindAll<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

        public IEnumerable<T> Visible<T>() where T : SceneElement =>
            driver.Stage.Root.FindAll<T>()
                .Where(found => found is Node { IsVisible: true } or Behaviour { IsActive: true });

        /// <summary>The last visible node of a name: a button's, a label's or a dialog's is its text key.</summary>
        public T Find<T>(string name) where T : Node =>
            driver.Visible<T>().LastOrDefault(node => node.Name == name)
            ?? throw new InvalidOperationException($"No {typeof(T).Name} named {name} is visible.");

        public bool Shows(string name) => driver.Visible<Node>().Any(node => node.Name == name);

        /// <summary>Whether a node is drawn after another, and so over it wherever the two overlap.</summary>
        public bool IsDrawnOver(Node node, Node other) =>
            driver.Stage.Display.IndexOf(node) > driver.Stage.Display.IndexOf(other);
    }

    extension(Node node)
    {
        /// <summary>The pixel at the middle of the node's rectangle.</summary>
        public Vector2 Middle => Vector2.Transform(node.Bounds.Center, node.LocalToScreen);
    }
}
