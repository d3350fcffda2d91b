/*
 * Passes calls straight on to the wrapped layer, so files are opened and examined as that layer
 * does it, and only the sync of a folder can be made to fail.
 */
using Microsoft.Win32.SafeHandles;

namespace Wayhold.Window.Tests;

/// <summary>A file layer whose folders cannot be synced while <see cref="Fails"/> is set.</summary>
internal sealed class FailingSync(IFileLayer layer) : IFileLayer
{
    public bool Fails { get; set; }

    public string Name => layer.Name;

    public bool CountsNames => layer.CountsNames;

    public FileFacts FactsOf(string path, bool followsLinks) => layer.FactsOf(path, followsLinks);

    public FileFacts FactsOf(SafeFileHandle file) => layer.FactsOf(file);

    public string? OwnerOf(string path) => layer.OwnerOf(path);

    public SafeFileHandle? Open(string path, FileOpening how) => layer.Open(path, how);

    public SafeFileHandle? OpenLocked(string path, out bool isHeldElsewhere) =>
        layer.OpenLocked(path, out isHeldElsewhere);

    public void SyncFolder(string path)
    {
        // Read at each call, so a test can turn the failure on and off on one object; the wrapped
        // layer is not reached while it is on.
        if (Fails)
            throw new IOException($"{path}: Input/output error");
        layer.SyncFolder(path);
    }
}
