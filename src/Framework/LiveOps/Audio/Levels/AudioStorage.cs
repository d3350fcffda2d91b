namespace Wayhold.Framework.LiveOps;

/// <summary>Keeps each level as a preference of its own.</summary>
public sealed class AudioStorage : IAudioStorage
{
    public void Save(string key, float value) => Preferences.SetFloat(key, value);

    public float Load(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);
}
