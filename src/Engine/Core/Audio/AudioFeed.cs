namespace Wayhold.Engine.Audio;

/// <summary>Overwrites a buffer with the next interleaved stereo samples. Safe to call from any thread.</summary>
public delegate void AudioFeed(Span<float> samples);
