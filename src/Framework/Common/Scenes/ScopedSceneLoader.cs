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

    /// <summary>
    /// A scope on a root composes its scene whatever its switch; one further down only while it and every node above
    /// it are switched on.
    /// </summary>
    private static bool ComposesItsScene(InstallerScope scope) =>
        scope.Node.Parent is null || IsSwitchedOn(scope.Node);

    private static bool IsSwitchedOn(Node node) => node.IsActive && (node.Parent is null || IsSwitchedOn(node.Parent));

    private void JoinToParent(Scene scene)
    {
        var scopes = scene.Roots.SelectMany(root => root.FindAllBelow<InstallerScope>()).ToList();
        foreach (var scope in scopes)
            scope.Parent ??= parent;

        if (!scopes.Exists(ComposesItsScene) && parent.AutoInjectScene)
            scene.Roots.ToList().ForEach(parent.Container.InjectTree);
    }
}
