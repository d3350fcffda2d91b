/*
 * Copies one sample's settings onto an audio source, and does nothing when either is missing.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Sets a source up for a sample.</summary>
public static class AudioSourceExtensions
{
    public static void ApplySettings(this AudioSource? source, AudioSourceSettings? settings)
    {
        if (source is null || settings is null)
            return;

        // The node takes the clip's name, so the clip has to be set before this call; without one
        // the node keeps its name.
        source.Node.Name = source.Clip?.Name ?? source.Node.Name;
        source.Group = settings.AudioMixerGroup;
        source.Priority = settings.Priority;
        source.Volume = settings.Volume;
        // This overwrites the pitch, so a modulation that changes it has to be applied afterwards.
        source.Pitch = settings.Pitch;
        source.Pan = settings.StereoPan;
        source.Loop = settings.Loop;
        source.Acoustics = new AudioAcoustics(
            settings.BypassEffect,
            settings.BypassListenerEffect,
            settings.BypassReverbZones,
            settings.SpatialBlend,
            settings.ReverbZoneMix);
    }
}
