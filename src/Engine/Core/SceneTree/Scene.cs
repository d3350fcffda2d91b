namespace Wayhold.Engine;

/// <summary>Root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, bool isRunning) => (Name, IsRunning) = (name, isRunning);

    public string Name { get; }

    /// <summary>False before a scene that was loaded on hold is started, and after it is unloaded.</summary>
    public bool IsRunning { get; private set; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes the node one of this scene's roots, wherever it was before.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        node.Attach(null, this, keepWorldPlacement: node.Parent is not null);
        return node;
    }

    /// <summary>Wakes the roots, one after the other.</summary>
    public void Start()
    {
        IsRunning = true;
        foreach (var root in RootList.ToArray())
            root.Refresh();
    }

    /// <summary>Newest first, so that what a node was built upon outlives it.</summary>
    internal void DestroyRoots()
    {
        while (RootList.Count > 0)
        {
            var root = RootList[^1];
            root.DestroyNow();
            RootList.Remove(root);
        }

        IsRunning = false;
    }
}
