namespace Wayhold.Game.Battle;

/// <summary>The balance of power has been measured. The one instance is refilled each time.</summary>
public sealed class GlobalHealthDynamicSignal
{
    public GlobalHealthDynamicComponent value;
}
