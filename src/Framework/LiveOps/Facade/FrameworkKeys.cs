using Wayhold.Framework.Common;

namespace Wayhold.Framework.LiveOps;

/// <summary>
/// Every key that the framework's services keep in the preferences beside the storage's records, each marked where
/// its owner declares it. Some are written only in some builds or with some providers. The storage leaves out any
/// other key as damage.
/// </summary>
public static class FrameworkKeys
{
    public static IReadOnlyList<string> All { get; } = OwnPreferences.DeclaredFrom(typeof(FrameworkKeys).Assembly);
}
