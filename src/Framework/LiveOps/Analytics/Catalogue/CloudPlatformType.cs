namespace Wayhold.Framework.LiveOps;

/// <summary>The kind of account that a cloud save is tied to.</summary>
public enum CloudPlatformType
{
    GPGS = 0,
    GC = 1,
    FB = 2,
    Device = 3,
}
