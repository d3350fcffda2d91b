namespace Wayhold.Engine.Audio;

/// <summary>A sound device that pulls the mix from a thread of its own.</summary>
public interface IAudioOutput
{
    /// <summary>False while there is no device. Sounds then run their course in silence.</summary>
    bool IsPlaying { get; }

    /// <summary>Raised on the main thread when a device arrives, leaves or changes its format.</summary>
    event Action? DeviceChanged;

    void Start(AudioFeed feed);
}
