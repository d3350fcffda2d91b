namespace Wayhold.Engine.UI;

/// <summary>A component whose content has a natural size. Widths are settled before heights are asked for.</summary>
public interface ILayoutSource
{
    SizeHint Measure(Axis axis);
}
