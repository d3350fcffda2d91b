using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Storage;

namespace Wayhold.Game.App;

/// <summary>Registers the audio service with its pool of sources and its record of levels.</summary>
public sealed class AudioInstaller(AudioConfig config) : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.RegisterInstance(config);
        builder.Register<AudioService>().As<IAudioService>();
        builder.RegisterFactory<IAudioSourcePool>(
            _ => Scenes.Persistent.Add(new Node("AudioSourcesContainer")).Add(new AudioSourcePool()));
        builder.RegisterInstance(new AudioStorageData("audio")).As<IStorageData>().As<IAudioStorage>().AsSelf();
    }
}
