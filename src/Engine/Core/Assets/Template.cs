namespace Wayhold.Engine;

/// <summary>A function that builds a node tree. Each copy is made by running it again.</summary>
public class Template(Func<Node> build)
{
    /// <summary>One dormant copy, there to be read.</summary>
    public Node PrototypeNode => field ??= BuildPrototype();

    public string Name => PrototypeNode.Name;

    /// <summary>The template whose <see cref="PrototypeNode"/> this is.</summary>
    public static Template Of(Node prototype) =>
        prototype.PrototypeOf ?? throw new ArgumentException($"'{prototype}' is not the prototype of a template.");

    /// <summary>
    /// Builds a copy, lets <paramref name="prepare"/> inject into it or place it while it is still dormant, then
    /// wakes it under the parent, or at the root of the active scene.
    /// </summary>
    public Node InstantiateNode(Node? parent = null, Action<Node>? prepare = null)
    {
        var copy = build();
        prepare?.Invoke(copy);
        return parent is null ? Scenes.Active.Add(copy) : parent.AddChild(copy);
    }

    private Node BuildPrototype()
    {
        var prototype = build();
        prototype.PrototypeOf = this;
        return prototype;
    }
}
