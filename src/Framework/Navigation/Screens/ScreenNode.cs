namespace Wayhold.Framework.Navigation;

/// <summary>Makes the root node of a screen's template.</summary>
public static class ScreenNode
{
    /// <summary>A node that fills its parent and has its own input gate. It stays off until it is shown.</summary>
    public static RectNode Create(string name)
    {
        var node = new RectNode(name) { IsActive = false };
        node.Add(new Canvas());
        node.Add(new CanvasGroup());
        return node;
    }
}
