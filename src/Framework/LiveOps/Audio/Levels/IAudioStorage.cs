namespace Wayhold.Framework.LiveOps;

/// <summary>Keeps the player's volume levels.</summary>
public interface IAudioStorage
{
    void Save(string key, float value);
    float Load(string key, float defaultValue);
}
