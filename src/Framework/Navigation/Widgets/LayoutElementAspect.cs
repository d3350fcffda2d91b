namespace Wayhold.Framework.Navigation;

/// <summary>Keeps the height that a layout gives its node in a fixed ratio to the node's width.</summary>
/// <param name="aspectRatio">Width divided by height.</param>
public sealed class LayoutElementAspect(float aspectRatio = 1) : UiComponent
{
    private const float SmallestRatio = 1e-6f;

    private LayoutRequest? _layoutElement;

    protected override void OnWake() =>
        _layoutElement = Node.FindAllBelow<LayoutRequest>().Find(each => each.Node.IsLive);

    protected override void OnEnable() => OnSizeChanged();

    protected override void OnSizeChanged()
    {
        if (_layoutElement is not null && aspectRatio > SmallestRatio)
            _layoutElement.MinHeight = _layoutElement.PreferredHeight = RectNode.Width / aspectRatio;
    }
}
