namespace Wayhold.Framework.Common;

/// <summary>Loads and unloads a scene beside the others, without any container.</summary>
public static class SceneTools
{
    /// <summary>Then hands over the first live <typeparamref name="T"/> of all loaded scenes, if any.</summary>
    public static async Task LoadSceneAdditive<T>(SceneReference scene, Action<T?>? onComplete = null)
        where T : NodeComponent
    {
        await Scenes.LoadAsync(scene);
        var components = Scenes.Roots.SelectMany(root => root.FindAllBelow<T>());
        onComplete?.Invoke(components.FirstOrDefault(found => found.Node.IsLive));
    }

    public static async Task UnloadScene(string sceneName, Action? onComplete = null)
    {
        await Scenes.UnloadAsync(Scenes.Loaded.FirstOrDefault(scene => scene.Name == sceneName)
            ?? throw new ArgumentException($"No scene named '{sceneName}' is loaded.", nameof(sceneName)));

        // Assets are ordinary objects, so a collection is what frees those that nothing uses any more.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        await Wait.NextFrame();
        onComplete?.Invoke();
    }
}
