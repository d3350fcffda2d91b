namespace Wayhold.Game.Battle;

/// <summary>How fast a unit walks; on a building, how fast the units that it sends will.</summary>
public record struct MoveSpeedStatModificationComponent : IComponent, IStatModification
{
    public float defaultFactor;
    public float factor;

    public void Reset() => factor = defaultFactor;

    public void CalculateFactor(float value) => factor = IStatModification.FactorOf(value);

    public readonly bool IsModify() => !factor.Approximately(defaultFactor);
}
