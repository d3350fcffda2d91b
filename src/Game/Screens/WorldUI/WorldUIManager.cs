namespace Wayhold.Game.Screens;

/// <summary>Keeps widgets of the screen over points of the battlefield.</summary>
/// <param name="container">The parent of the widgets.</param>
public sealed class WorldUIManager(RectNode container) : NodeComponent
{
    private readonly List<(Node Anchor, RectNode Widget)> _tracked = [];

    // A level's views register before the screen is first shown, so the camera cannot wait for it to wake.
    private Camera WorldCamera =>
        field ??= Camera.Main ?? throw new InvalidOperationException("Widgets over the field need a camera.");

    /// <param name="template">Its root is a rectangle.</param>
    public RectNode Register(Node anchor, Template template)
    {
        var widget = (RectNode)template.InstantiateNode(container);
        Place(anchor, widget);
        _tracked.Add((anchor, widget));
        return widget;
    }

    public void Deregister(Node anchor)
    {
        var index = _tracked.FindIndex(pair => pair.Anchor == anchor);
        if (index < 0)
            throw new ArgumentOutOfRangeException(nameof(anchor), $"'{anchor}' has no widget.");

        _tracked[index].Widget.Destroy();
        _tracked[index] = _tracked[^1];
        _tracked.RemoveAt(_tracked.Count - 1);
    }

    protected override void OnLateUpdate()
    {
        foreach (var (anchor, widget) in _tracked)
            Place(anchor, widget);
    }

    private void Place(Node anchor, RectNode widget) =>
        widget.ScreenPosition = WorldCamera.WorldToScreen(anchor.Position);
}
