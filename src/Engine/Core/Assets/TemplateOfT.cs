namespace Wayhold.Engine;

/// <summary>A template known by a component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Node)
    where T : NodeComponent
{
    public T Prototype => PrototypeNode.Get<T>();

    /// <inheritdoc cref="Template.InstantiateNode"/>
    public T Instantiate(Node? parent = null, Action<Node>? prepare = null) =>
        InstantiateNode(parent, prepare).Get<T>();
}
