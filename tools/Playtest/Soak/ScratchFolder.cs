namespace Wayhold.Playtest;

/// <summary>An empty folder on the real disk, which goes again with all that was put in it unless kept.</summary>
internal sealed class ScratchFolder : IDisposable
{
    private bool _isKept;

    public string Root { get; } = Directory.CreateTempSubdirectory("wayhold-soak-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Leaves it on the disk, as evidence of a fault.</summary>
    public void Keep() => _isKept = true;

    public void Dispose()
    {
        if (!_isKept)
            Directory.Delete(Root, recursive: true);
    }
}
