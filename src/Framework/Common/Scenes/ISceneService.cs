namespace Wayhold.Framework.Common;

/// <summary>Loads one content scene beside those already there.</summary>
public interface ISceneService
{
    /// <summary>The scene loaded last; it stays after an unload.</summary>
    Scene? CurrentScene { get; }

    Task LoadScene(SceneReference scene, bool activateScene);

    Task UnloadScene();
}
