namespace Wayhold.Engine;

/// <summary>A scene that can be loaded: its name, and the function that builds its roots in waking order.</summary>
public sealed record SceneReference(string Name, Func<IEnumerable<Node>> BuildRoots);
