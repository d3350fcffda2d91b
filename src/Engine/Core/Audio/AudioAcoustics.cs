namespace Wayhold.Engine.Audio;

/// <summary>How a source asks to be placed in a room. The mixer has no effects, so none of it is heard.</summary>
public sealed record AudioAcoustics(
    bool SkipsEffects = false,
    bool SkipsListenerEffects = false,
    bool SkipsReverb = false,
    float SpatialBlend = 0,
    float ReverbMix = 1);
