using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Colours a building's way slots, so that those in use stand out from the free ones.</summary>
public sealed class WayNodeComponentView(FieldMark[] knobs, Color notAvailableColor)
    : EntityComponentViewUnmanaged<WayNodeComponent>
{
    private Color _baseColor;

    public void SetNotAvailableKnobs(int value)
    {
        for (var index = 0; index < knobs.Length; index++)
            knobs[index].Color = index < value ? notAvailableColor : _baseColor;
    }

    public void SetBaseColor(Color color)
    {
        _baseColor = color;
        SetNotAvailableKnobs(0);
    }

    protected override void OnUpdateData(ref WayNodeComponent data) => SetNotAvailableKnobs(data.nodeDirections.Count);
}
