namespace Wayhold.Engine.UI;

/// <summary>Sizes its node to what the node's content asks for.</summary>
public sealed class SizeFitter(bool fitsWidth, bool fitsHeight) : LayoutComponent
{
    internal bool Fits(Axis axis) => IsEnabled && (axis == Axis.Horizontal ? fitsWidth : fitsHeight);
}
