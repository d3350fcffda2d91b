namespace Wayhold.Engine;

/// <summary>Names an asset that is made only when it is asked for, and held until it is released.</summary>
public class AssetReference<T>(Func<T> load)
    where T : class
{
    private Task<T>? _loading;

    /// <summary>True from the start of a load until the release.</summary>
    public bool IsHeld => _loading is not null;

    /// <summary>Null until a load has succeeded.</summary>
    public T? Asset => _loading is { IsCompletedSuccessfully: true } ? _loading.Result : null;

    /// <summary>Finishes in the next frame. Calls made while the asset is held share the one load.</summary>
    public Task<T> LoadAsync()
    {
        if (_loading is null or { IsFaulted: true })
            _loading = LoadNextFrame();
        return _loading;
    }

    public void Release() => _loading = null;

    private async Task<T> LoadNextFrame()
    {
        await Wait.NextFrame();
        return load();
    }
}
