namespace Wayhold.Game.Entities;

/// <summary>A system that wants to know when the main scene has loaded.</summary>
public interface ISceneLoadedHandler
{
    void OnMainSceneLoaded();
}
