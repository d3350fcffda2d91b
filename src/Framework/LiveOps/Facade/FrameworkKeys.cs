using Wayhold.Framework.Common;

namespace Wayhold.Framework.LiveOps;

/// <summary>
/// Every key that the framework's services keep in the preferences beside the storage's records, each marked where
/// its owner declares it. Some are written only in some builds or with some providers. The storage leaves out any
/// other key as damage.
/// </summary>
public static class FrameworkKeys
{
    /// <summary>The notes to the player that the save keeps itself; the engine lies below the mark, and names them.
    /// </summary>
    private static readonly string[] SavesOwn = [Preferences.UntoldDamageKey, Preferences.NewerBesideKey];

    public static IReadOnlyList<string> All { get; } =
        [.. OwnPreferences.DeclaredFrom(typeof(FrameworkKeys).Assembly), .. SavesOwn];
}
