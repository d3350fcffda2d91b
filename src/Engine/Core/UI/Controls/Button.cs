/*
 * Raises Clicked on a pointer click, provided that CanBeUsed holds at that moment.
 */
namespace Wayhold.Engine.UI;

/// <summary>A plain button.</summary>
public sealed class Button : Control, IHearsClick
{
    public event Action? Clicked;

    public void RemoveListeners() => Clicked = null;

    public void OnPointerClick(in PointerInfo pointer)
    {
        if (CanBeUsed)
            Clicked?.Invoke();
    }
}
