namespace Wayhold.Game.App;

/// <summary>Registers the loading of scenes under the installing scope.</summary>
public sealed class ScenesInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.Register<ScopedSceneLoader>().As<ISceneLoader>();
        builder.Register<SceneService>().As<ISceneService>();
    }
}
