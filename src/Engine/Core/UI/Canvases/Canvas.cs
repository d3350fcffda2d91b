namespace Wayhold.Engine.UI;

/// <summary>
/// Shows the graphics on and below its node, later ones in front, and lets the pointer reach them. A canvas inside
/// another is drawn in its place in the tree unless it is sorted apart.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Higher orders lie in front; among equals, the canvas that was enabled last.</summary>
    public int SortingOrder { get; set; }

    public bool IsSortedApart { get; set; }

    /// <summary>Whether it is sorted among the canvases rather than drawn as a part of the one above it.</summary>
    internal bool IsLayer => IsSortedApart || Node.Parent?.FindAbove<Canvas>() is null;

    protected override void OnEnable() => Canvases.Running.Add(this);

    protected override void OnDisable() => Canvases.Running.Remove(this);
}
