namespace Wayhold.Engine.Desktop;

/// <summary>The groups in which meshes are drawn, in order.</summary>
internal enum MeshLayer
{
    Solid,

    /// <summary>After the solids, so that what they hide of it is never drawn.</summary>
    Ground,

    /// <summary>See-through patches on the ground, from the lowest up. Ribbons lie over them.</summary>
    Patches,

    /// <summary>From far to near.</summary>
    Translucent,
}
