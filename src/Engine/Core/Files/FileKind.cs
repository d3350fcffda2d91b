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
}
