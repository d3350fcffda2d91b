namespace Wayhold.Framework.LiveOps;

/// <summary>Hands out audio sources and takes them back.</summary>
public interface IAudioSourcePool
{
    int CountActive { get; }
    int CountInactive { get; }
    int CountAll { get; }

    void Initialize(Template<AudioSourceItem> template, Node parent);

    /// <summary>Null before the pool is initialised.</summary>
    AudioSourceItem? Get();

    void Release(AudioSourceItem audioSource);

    /// <summary>Destroys the idle sources, and stops watching those that are handed out.</summary>
    void Clear();
}
