namespace GinRummy.Engine;

/// <summary>An object of the scene tree: a place, a shown flag, children and behaviours.</summary>
/// <remarks>A node can be built with no game running; it comes to life when it is added to a loaded scene.</remarks>
public partial class Node(string name = "") : SceneElement
{
    private readonly List<Node> _children = [];
    private readonly List<Behaviour> _behaviours = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own flag; it is seen only while every ancestor is shown too.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            UpdateVisibility();
        }
    } = true;

    /// <summary>True while the node is in a loaded scene and it and all its ancestors are shown.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>The version of the picture in which the node last came into view.</summary>
    internal long VisibleSince { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsDoomed { get; private set; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Adds a behaviour, or a child above the others, and returns it. A child keeps its local place.</summary>
    public T Add<T>(T element) where T : SceneElement
    {
        element.AttachTo(this);
        return element;
    }

    /// <summary>Moves under another parent without changing its place in the world.</summary>
    public void Reparent(Node parent)
    {
        var (position, rotation, scale) = (WorldPosition, WorldRotation, WorldScale);
        parent.Add(this);
        (WorldPosition, WorldRotation) = (position, rotation);
        if (parent.WorldScale is { X: not 0, Y: not 0 } parentScale)
            Scale = scale / parentScale / Zoom;
    }

    /// <summary>Destroys the node and all it holds at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Stage.Current.DestroyAtEndOfFrame(this);
    }

    /// <summary>The node's own first behaviour of a type.</summary>
    public T? Get<T>() where T : class => _behaviours.OfType<T>().FirstOrDefault();

    /// <summary>This node or its nearest ancestor of a type.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Every node and behaviour of a type from here down, hidden ones included, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal static Node CreateRoot() => new("Root") { IsVisible = true };

    internal override void AttachTo(Node node)
    {
        Detach();
        Parent = node;
        node._children.Add(this);
        node.OnChildrenChanged();
        UpdateVisibility();
        Invalidate();
    }

    internal void Hold(Behaviour behaviour) => _behaviours.Add(behaviour);

    internal void Forget(Behaviour behaviour) => _behaviours.Remove(behaviour);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Detach();
        UpdateVisibility();
        foreach (var node in FindAll<Node>())
            node.IsDestroyed = true;
        foreach (var behaviour in FindAll<Behaviour>())
            behaviour.End();
    }

    /// <summary>A child was added, removed, shown, hidden or resized.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Has the picture drawn again, if this node is part of it.</summary>
    protected void Invalidate()
    {
        if (IsVisible)
            Stage.Current.Display.MarkChanged();
    }

    /// <summary>Stores a value that the picture depends on, and says whether it changed.</summary>
    protected bool Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;

        storage = value;
        Invalidate();
        return true;
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }

    private void Collect<T>(List<T> found) where T : class
    {
        if (this is T self)
            found.Add(self);
        found.AddRange(_behaviours.OfType<T>());
        foreach (var child in _children)
            child.Collect(found);
    }

    private void UpdateVisibility()
    {
        List<Behaviour>? affected = null;
        if (!SpreadVisibility(ref affected))
            return;

        Stage.Current.Display.MarkChanged();
        if (affected is null)
            return;

        affected.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var behaviour in affected)
            behaviour.CreateIfDue();
        foreach (var behaviour in affected)
            behaviour.FollowVisibility();
    }

    private bool SpreadVisibility(ref List<Behaviour>? affected)
    {
        var isVisible = Shown && Parent is { IsVisible: true };
        if (isVisible == IsVisible)
            return false;

        IsVisible = isVisible;
        if (isVisible)
            VisibleSince = Stage.Current.Display.Version;
        if (_behaviours.Count > 0)
            (affected ??= []).AddRange(_behaviours);
        foreach (var child in _children)
            child.SpreadVisibility(ref affected);
        return true;
    }
}
