namespace Wayhold.Game.Battle;

/// <summary>Holds a value to release, or nothing.</summary>
public readonly struct DisposerWrapper<TValue>(TValue disposable) : IDisposerWrapper
    where TValue : struct, IDisposable
{
    private readonly TValue? _disposable = disposable;

    public void Dispose() => _disposable?.Dispose();
}
