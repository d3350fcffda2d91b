namespace Wayhold.Playtest;

/// <summary>A single sound: its length, and its wave at each moment. It is played once, from start to end.</summary>
internal sealed record Tone(float Seconds, Func<float, float> Wave)
{
    /// <summary>Rises over the attack, then dies away so that nothing is left at the end.</summary>
    public Tone Struck(float attack = 0.003f) => this with
    {
        Wave = t => Wave(t) * Math.Min(t / attack, 1) * MathF.Exp(-4 * t / Seconds) * (1 - t / Seconds),
    };

    /// <summary>Rises, holds and falls.</summary>
    public Tone Held(float attack, float release) => this with
    {
        Wave = t => Wave(t) * Math.Min(t / attack, 1) * Math.Min((Seconds - t) / release, 1),
    };
}
