/*
 * Ties one overlay panel's visibility to its image's node and sends its button press, with the
 * panel itself, to an optional handler.
 */
using Wayhold.Engine.UI;

namespace Wayhold.Framework.LiveOps;

/// <summary>One panel of the advert overlay.</summary>
public class MockGuiItem(Graphic image)
{
    public Graphic Image { get; } = image;
    public Action<MockGuiItem>? ButtonClick { get; init; }

    public bool IsActive
    {
        get => Image.Node.IsActive;
        set => Image.Node.IsActive = value;
    }

    public void OnButtonClick() => ButtonClick?.Invoke(this);
}
