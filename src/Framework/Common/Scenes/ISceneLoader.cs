/*
 * Hides from SceneService how a scene is loaded, wired and started.
 */
namespace Wayhold.Framework.Common;

/// <summary>Loads and unloads scenes.</summary>
public interface ISceneLoader
{
    Task<Scene> LoadScene(SceneReference scene, SceneLoadMode mode, bool activateOnLoad);

    Task UnloadScene(Scene scene);
}
