namespace Wayhold.Engine;

/// <summary>What stands under a name in a folder.</summary>
public enum FileKind
{
    Missing,
    Plain,
    Folder,
    Link,
    NamedPipe,
    Device,
    Socket,

    /// <summary>Something that cannot be read from its start to its end, where the system does not say what.</summary>
    Unseekable,
}
