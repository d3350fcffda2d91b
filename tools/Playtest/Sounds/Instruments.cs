/*
 * Makes each sound from a formula that gives a sample for a time in seconds, shaped by `Struck` or
 * `Held` in all but the raw slide and rush. Pitched instruments turn a note into an angle through
 * `Phase`, then add overtones to its sine or bend the angle itself. `Slide` and `Rush` take hertz
 * instead, and `Rush` carries state from sample to sample.
 */
namespace Wayhold.Playtest;

/// <summary>The toy orchestra. Notes are counted in semitones, with middle C at 60.</summary>
internal static class Instruments
{
    public static Tone Mallet(float note, float seconds = 0.35f) =>
        Overtones(note, seconds, (1, 1), (4, 0.25f), (9.2f, 0.05f)).Struck();

    public static Tone Bell(float note, float seconds = 0.7f) =>
        Overtones(note, seconds, (1, 1), (2, 0.35f), (3.01f, 0.15f), (4.2f, 0.06f)).Struck(0.002f);

    public static Tone Harp(float note, float seconds = 0.9f) =>
        Overtones(note, seconds, (1, 1), (2, 0.5f), (3, 0.25f), (4, 0.12f), (5, 0.06f)).Struck(0.005f);

    /// <summary>Overtones that belong to no scale, as of steel.</summary>
    public static Tone Clang(float note, float seconds = 0.16f) =>
        Overtones(note, seconds, (1, 1), (1.47f, 0.7f), (2.09f, 0.5f), (2.56f, 0.3f)).Struck(0.001f);

    public static Tone Horn(float note, float seconds) => new Tone(seconds, t =>
    {
        var phase = Phase(note, t);
        // Climbs from 0 to 1.3 in the first 0.06 s, so the note opens as a plain sine and gains
        // overtones.
        var brightness = 1.3f * Math.Min(t / 0.06f, 1);
        return MathF.Sin(phase + brightness * MathF.Sin(phase));
    }).Held(0.025f, Math.Min(0.25f, seconds / 2));

    public static Tone Flute(float note, float seconds) => new Tone(seconds, t =>
    {
        // The sway repeats five times a second, and deepens until 0.6 s.
        var phase = Phase(note, t) + Math.Min(t, 0.6f) * float.SinPi(10 * t);
        return MathF.Sin(phase) + 0.18f * MathF.Sin(2 * phase) + 0.05f * MathF.Sin(3 * phase);
    }).Held(0.05f, 0.14f);

    /// <summary>A pure tone that slides from one frequency to another.</summary>
    public static Tone Slide(float fromHertz, float toHertz, float seconds)
    {
        // The sine below needs the integral of the gliding frequency, hence the division by this
        // rate. The two frequencies must differ, or it is 0.
        var rate = MathF.Log(toHertz / fromHertz) / seconds;
        return new Tone(seconds, t => MathF.Sin(MathF.Tau * fromHertz * (MathF.Exp(rate * t) - 1) / rate));
    }

    public static Tone Drum(float hertz, float seconds = 0.25f) => Slide(hertz * 1.8f, hertz * 0.6f, seconds).Struck();

    /// <summary>Noise through a band that slides from one frequency to another: wind, flame, gravel.</summary>
    public static Tone Rush(float fromHertz, float toHertz, float seconds)
    {
        var noise = new Random((int)(fromHertz + toHertz));
        // Both carry over between calls, so samples must be asked for once each and in order.
        float low = 0, band = 0;
        return new Tone(seconds, t =>
        {
            var hertz = fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds);
            var tuning = 2 * float.SinPi(hertz / Track.SampleRate);
            low += tuning * band;
            band += tuning * (2 * noise.NextSingle() - 1 - low - 0.7f * band);
            // A lower band is narrower and lets less noise through; this evens out the loudness.
            return band / MathF.Sqrt(tuning);
        });
    }

    /// <summary>The higher an overtone, the sooner it fades.</summary>
    private static Tone Overtones(float note, float seconds, params (float Ratio, float Level)[] overtones) =>
        new(seconds, t => overtones.Sum(overtone =>
            overtone.Level * MathF.Sin(overtone.Ratio * Phase(note, t))
            * MathF.Exp((1 - overtone.Ratio) * 2 * t / seconds)));

    /// <summary>
    /// Note 69 is 440 Hz, and 12 semitones double it. Right only for a steady pitch.
    /// </summary>
    private static float Phase(float note, float t) => MathF.Tau * 440 * MathF.Pow(2, (note - 69) / 12) * t;
}
