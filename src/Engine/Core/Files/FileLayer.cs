namespace Wayhold.Engine;

/// <summary>The layer that the game's files go through, chosen once for the process by its host.</summary>
public static class FileLayer
{
    /// <summary>The portable layer until a host supplies the system's own.</summary>
    public static IFileLayer Current { get; private set; } = PortableFiles.Instance;

    public static IFileLayer Portable => PortableFiles.Instance;

    public static void Use(IFileLayer layer) => Current = layer;
}
