namespace Wayhold.Framework.Common;

/// <summary>A light pool of copies of one template, whose components need not know that they are pooled.</summary>
public interface IComponentPool<T> : IDisposable where T : NodeComponent
{
    /// <summary>The items in use, in the order they were handed out.</summary>
    List<T> ActiveItems { get; }

    /// <summary>Hands out an item at the world's origin.</summary>
    T Get(Template<T> template, Node? parent = null);

    /// <summary>Hands out a copy of the pool's own template, whichever is named here.</summary>
    T Get(Template<T> template, Vector3 position, Quaternion rotation, Node? parent = null);

    void Release(T instance);

    void ReleaseAll();

    /// <summary>Destroys the idle items.</summary>
    void Clear();
}
