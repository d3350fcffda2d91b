namespace Wayhold.Framework.Common;

/// <summary>Loads scenes under a scope: a scene's own scope becomes its child; one without is injected.</summary>
public sealed class ScopedSceneLoader(InstallerScope parent) : ISceneLoader
{
    public async Task<Scene> LoadScene(SceneReference scene, SceneLoadMode mode, bool activateOnLoad)
    {
        var loaded = await Scenes.LoadAsync(scene, mode, start: false);
        try
        {
            JoinToParent(loaded);
        }
        catch
        {
            Scenes.Unload(loaded);
            throw;
        }

        if (activateOnLoad)
            loaded.Start();

        return loaded;
    }

    public Task UnloadScene(Scene scene) => Scenes.UnloadAsync(scene);

    private void JoinToParent(Scene scene)
    {
        var scopes = scene.Roots.SelectMany(root => root.FindAllBelow<InstallerScope>()).ToList();
        foreach (var scope in scopes)
            scope.Parent ??= parent;

        if (scopes.Count == 0 && parent.AutoInjectScene)
            scene.Roots.ToList().ForEach(parent.Container.InjectTree);
    }
}
