namespace Wayhold.Engine;

public partial class Node
{
    private readonly List<NodeComponent> _components = [];

    public IReadOnlyList<NodeComponent> Components => _components;

    /// <summary>Adds a component. On a live node it wakes before this returns.</summary>
    public T Add<T>(T component)
        where T : NodeComponent
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh(wasMoved: false);
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which must exist.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Looks on this node, then up through its parents.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks on this node, then depth first below it, switched off or not.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
            match = _children[i].FindBelow<T>();
        return match;
    }

    /// <summary>Every match on this node and depth first below it, switched off or not.</summary>
    public List<T> FindAllBelow<T>()
        where T : class
    {
        var matches = new List<T>();
        FindAllBelow(matches);
        return matches;
    }

    public void FindAllBelow<T>(List<T> matches)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (var child in _children)
            child.FindAllBelow(matches);
    }

    private void DestroyComponents()
    {
        foreach (var component in _components.ToArray())
            component.End();
    }
}
