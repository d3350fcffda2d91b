namespace Wayhold.Framework.Navigation;

/// <summary>Names a template, and yields a component of its root: null where the root has no such component.</summary>
public class ComponentReference<TComponent> : AssetReference<Template> where TComponent : class
{
    private readonly AssetReference<Template> _instanceSource;
    private Task<TComponent?>? _componentLoad;

    public ComponentReference(Func<Template> load) : base(load) => _instanceSource = new(load);

    /// <summary>Calls made while the load runs share one task.</summary>
    public Task<TComponent?> LoadAssetAsync()
    {
        if (_componentLoad is null or { IsCompleted: true })
            _componentLoad = LoadAssetAsyncTask<TComponent>();

        return _componentLoad;
    }

    public async Task<T?> LoadAssetAsyncTask<T>() where T : class => (await LoadAsync()).PrototypeNode.Find<T>();

    /// <summary>Completes at once when the template is loaded already.</summary>
    public Task<TComponent?> TryToLoadAssetAsync() =>
        ValidateAsset(Asset) ? TryToLoadAssetAsync<TComponent>() : LoadAssetAsync();

    /// <inheritdoc cref="TryToLoadAssetAsync()"/>
    public Task<T?> TryToLoadAssetAsync<T>() where T : class => LoadAssetAsyncTask<T>();

    public Task<TComponent?> InstantiateAsync(Vector3 position, Quaternion rotation, Node? parent = null) =>
        InstantiateAsync<TComponent>(position, rotation, parent);

    public Task<TComponent?> InstantiateAsync(Node? parent = null, bool instantiateInWorldSpace = false) =>
        InstantiateAsync<TComponent>(parent, instantiateInWorldSpace);

    /// <summary>Makes a copy at a place in the world. The copy belongs to the caller.</summary>
    public Task<T?> InstantiateAsync<T>(Vector3 position, Quaternion rotation, Node? parent = null) where T : class =>
        Instantiate<T>(parent, copy =>
        {
            (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
            copy.SetParent(parent, keepWorldPlacement: true);
        });

    /// <summary>Makes a copy placed as the template is, in the world or under its parent.</summary>
    public Task<T?> InstantiateAsync<T>(Node? parent = null, bool instantiateInWorldSpace = false) where T : class =>
        Instantiate<T>(parent, copy => copy.SetParent(parent, instantiateInWorldSpace));

    /// <summary>Whether an asset is a template with a <typeparamref name="TComponent"/> on its root.</summary>
    public bool ValidateAsset(object? asset) =>
        asset is Template template && template.PrototypeNode.Find<TComponent>() is not null;

    /// <summary>Templates are code, so no path ever names one.</summary>
    public bool ValidateAsset(string path) => false;

    /// <summary>Destroys the copy that an instantiation has made.</summary>
    public void ReleaseInstance(Task<TComponent?> instantiation)
    {
        if (instantiation is { IsCompletedSuccessfully: true, Result: NodeComponent instance })
            instance.Node.Destroy();
    }

    // Loads on its own, so that making copies leaves this reference unheld.
    private async Task<T?> Instantiate<T>(Node? parent, Action<Node> place) where T : class
    {
        var template = Asset ?? await _instanceSource.LoadAsync();
        _instanceSource.Release();
        return template.InstantiateNode(parent, place).Find<T>();
    }
}
