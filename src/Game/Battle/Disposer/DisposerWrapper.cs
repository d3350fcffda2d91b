namespace Wayhold.Game.Battle;

/// <summary>Holds an object to release, or nothing.</summary>
public readonly struct DisposerWrapper(IDisposable? disposable) : IDisposerWrapper
{
    public void Dispose() => disposable?.Dispose();
}
