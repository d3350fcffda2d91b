namespace Wayhold.Game.Battle;

/// <summary>How a way is to be shown.</summary>
public record struct WayEdgeBuilderComponent : IComponent
{
    /// <summary>The two halves, in the order of the edge's joins.</summary>
    public FixedList<BuildData, Slots3<BuildData>> dates;

    /// <summary>The player is still dragging this way.</summary>
    public bool isBuilding;

    /// <summary>False while something stands in the dragged way's path.</summary>
    public bool available;

    /// <summary>Only the second end sends units.</summary>
    public bool isReversed;

    /// <summary>A clear way with both halves in one side's colour.</summary>
    public static WayEdgeBuilderComponent Between(Vector3 start, Vector3 end, AffiliationConstantID side) =>
        new() { dates = [new BuildData(start, side), new BuildData(end, side)], available = true };

    /// <summary>Where one half ends, and whose colour it has.</summary>
    public record struct BuildData(Vector3 position, AffiliationConstantID id);
}
