/*
 * Loads scenes additively through the loader and remembers the last one with its reference. After
 * a frame's wait it can also make that scene active and set up its lighting, reusing a
 * SceneLightningFallback if it finds one and otherwise adding one to the new scene.
 */
namespace Wayhold.Framework.Common;

/// <inheritdoc/>
public sealed class SceneService(ISceneLoader levelLoader) : ISceneService
{
    private readonly Color _fallbackColor = new(0.588f, 0.627f, 0.745f);

    public Scene? CurrentScene { get; private set; }

    public SceneReference? CurrentSceneReference { get; private set; }

    public async Task LoadScene(SceneReference scene, bool activateScene)
    {
        var loaded = await levelLoader.LoadScene(scene, SceneLoadMode.Additive, activateOnLoad: true);
        (CurrentScene, CurrentSceneReference) = (loaded, scene);

        await Wait.NextFrame();
        // The scene may have stopped during the wait, and must then not become active.
        if (!activateScene || !loaded.IsRunning)
            return;

        Scenes.Active = loaded;
        var fallback = Scenes.Find<SceneLightningFallback>()
            ?? loaded.Add(new Node(nameof(SceneLightningFallback))).Add(new SceneLightningFallback());
        fallback.Setup(_fallbackColor);
    }

    public Task UnloadScene() => CurrentScene is null ? Task.CompletedTask : levelLoader.UnloadScene(CurrentScene);
}
