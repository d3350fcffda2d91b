namespace Wayhold.Engine.Entities;

/// <summary>What a query asks of one component type.</summary>
internal enum Demand
{
    Enabled,
    Disabled,
    Present,
    Changed,
}
