namespace Wayhold.Engine.UI;

/// <summary>A component whose coming or going changes a layout.</summary>
public abstract class LayoutComponent : UiComponent
{
    protected override void OnEnable() => Layouts.MarkStale(RectNode);

    protected override void OnDisable() => Layouts.MarkStale(RectNode);
}
