namespace Wayhold.Engine.Audio;

/// <summary>Named groups of sounds whose volumes are exposed as decibel parameters.</summary>
public sealed class AudioMixer(IEnumerable<AudioMixerGroup> groups)
{
    public IReadOnlyList<AudioMixerGroup> Groups { get; } = [.. groups];

    public AudioMixerGroup? FindGroup(string name) => Groups.FirstOrDefault(group => group.Name == name);

    /// <summary>Sets the volume of every group that exposes the parameter; false when none does.</summary>
    public bool SetVolume(string parameter, float decibels)
    {
        var found = false;
        foreach (var group in Groups.Where(group => group.VolumeParameter == parameter))
        {
            group.Volume = decibels;
            found = true;
        }

        return found;
    }

    public float? GetVolume(string parameter) =>
        Groups.FirstOrDefault(group => group.VolumeParameter == parameter)?.Volume;
}
