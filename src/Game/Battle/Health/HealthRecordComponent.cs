namespace Wayhold.Game.Battle;

/// <summary>Whether a building's strength rose, stayed or fell between its last two samples.</summary>
public record struct HealthRecordComponent : IComponent
{
    public ManualTimer manualTimer;

    /// <summary>The strength at the last sample.</summary>
    public int health;

    public GrowthType growth;
}
