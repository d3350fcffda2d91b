namespace Wayhold.Engine.UI;

/// <summary>Keeps the drawing and the pointer targets below its node inside the node's rectangle.</summary>
public sealed class Clip(float cornerRadius = 0) : UiComponent
{
    public float CornerRadius { get; } = cornerRadius;
}
