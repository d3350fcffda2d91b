namespace Wayhold.Engine;

/// <summary>
/// A place in the scene tree: a transform, children and components. A new node is dormant: nothing on it is called
/// until it joins a scene, directly or through a parent.
/// </summary>
public partial class Node(string name = "Node")
{
    private readonly List<Node> _children = [];
    private bool _isActive = true;

    public string Name { get; set; } = name;

    /// <summary>The collision layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>Null while the node is dormant.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch; it counts only while its parents' are on too.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;
            _isActive = value;
            Refresh();
        }
    }

    /// <summary>In a running scene, and switched on together with all its parents.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children. Values past either end mean that end.</summary>
    public int PlaceInParent
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    internal Template? PrototypeOf { get; set; }

    /// <summary>Makes an empty node that is live at once, at the root of the active scene.</summary>
    public static Node Create(string name) => Scenes.Active.Add(new Node(name));

    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name) => AddChild(new Node(name));

    /// <summary>Moves the node under another, or with null to the root of the scene that it is in.</summary>
    /// <remarks>A destroyed node stays where it is, and one that is put under a destroyed node is destroyed.</remarks>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent != Parent)
            Attach(parent, parent is null ? Scene : parent.Scene, keepWorldPlacement);
    }

    public bool IsOrIsBelow(Node ancestor) => this == ancestor || Parent?.IsOrIsBelow(ancestor) == true;

    /// <summary>This node and everything below it, parents before children.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    public Node? FindNode(string name) => Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy() => SceneSchedule.Current.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = Subtree().ToArray();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Refresh();
        foreach (var node in doomed)
            node.DestroyComponents();
        Move(parent: null, scene: null, keepWorldPlacement: false);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(Node? parent, Scene? scene, bool keepWorldPlacement)
    {
        if (parent?.IsOrIsBelow(this) == true)
            throw new InvalidOperationException($"'{this}' cannot be put below itself.");

        if (parent is { IsDestroyed: true })
            DestroyNow();
        else if (!IsDestroyed)
            Move(parent, scene, keepWorldPlacement);
    }

    internal void Refresh() => Refresh(Scene, wasMoved: false);

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, changed its place, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Move(Node? parent, Scene? scene, bool keepWorldPlacement)
    {
        var placement = keepWorldPlacement ? WorldMatrix : default;
        var oldParent = Parent;
        oldParent?._children.Remove(this);
        if (oldParent is null)
            Scene?.RootList.Remove(this);

        Parent = parent;
        parent?._children.Add(this);
        if (parent is null)
            scene?.RootList.Add(this);

        MarkMoved();
        OnParentChanged();
        if (keepWorldPlacement)
            PlaceInWorld(placement);
        oldParent?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        Refresh(scene, wasMoved: true);
    }

    /// <summary>Settles the whole subtree's flags first, so that no callback sees it half changed.</summary>
    private void Refresh(Scene? scene, bool wasMoved)
    {
        // Callbacks may refresh other nodes; each call owns the end of this shared list.
        var affected = SceneSchedule.Current.Scratch;
        var first = affected.Count;
        Settle(scene, affected);
        if (!wasMoved)
            Parent?.OnChildrenChanged();

        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Refresh(wasMoved);
        affected.RemoveRange(first, affected.Count - first);
    }

    private void Settle(Scene? scene, List<NodeComponent> affected)
    {
        Scene = scene;
        IsLive = _isActive && !IsDestroyed && (Parent?.IsLive ?? scene?.IsRunning ?? false);
        affected.AddRange(_components);
        foreach (var child in _children)
            child.Settle(scene, affected);
    }
}
