/*
 * Keeps a pace factor that 0.5 sets to 1 / (1 - 0.5) = 2, and that counts as modified until it is
 * close to defaultFactor again.
 */
namespace Wayhold.Game.Battle;

/// <summary>How fast a building's spawn timers run.</summary>
public record struct CooldownSpawnStatModificationComponent : IComponent, IStatModification
{
    public float defaultFactor;
    public float factor;

    public void Reset() => factor = defaultFactor;

    public void CalculateFactor(float value) => factor = IStatModification.FactorOf(value);

    public readonly bool IsModify() => !factor.Approximately(defaultFactor);
}
