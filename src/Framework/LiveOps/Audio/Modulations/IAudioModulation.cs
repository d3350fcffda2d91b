namespace Wayhold.Framework.LiveOps;

/// <summary>Has a say in whether a request for a sample plays, and in how it sounds.</summary>
public interface IAudioModulation : IJsonConvertable
{
    bool CanApply();
    void Apply(AudioSourceItem source);
}
