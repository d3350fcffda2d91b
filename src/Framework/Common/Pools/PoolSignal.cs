namespace Wayhold.Framework.Common;

/// <summary>What a pool tells its listeners about an object.</summary>
public enum PoolSignal
{
    None = 0,
    Create = 1,
    Spawn = 2,
    Release = 3,
    Destroy = 4,
}
