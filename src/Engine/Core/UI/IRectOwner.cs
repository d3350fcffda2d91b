namespace Wayhold.Engine.UI;

/// <summary>A rectangle or a component on one: what the building words of <see cref="Placing"/> apply to.</summary>
public interface IRectOwner
{
    RectNode RectNode { get; }
}
