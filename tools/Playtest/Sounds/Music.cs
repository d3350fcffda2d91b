/*
 * Composes one track from a table of bars, each a chord and a tune. `Loop` plays the table twice,
 * with a different lead each time, and `PlayVerse` sets the tune of each bar over the backing that
 * `Accompany` makes from its chord. Times are in seconds from the track's start, derived from
 * `Beat`.
 */
using static Wayhold.Playtest.Instruments;

namespace Wayhold.Playtest;

/// <summary>The music: a quiet march of sixteen bars for flute, harp and drum, played through twice.</summary>
internal static class Music
{
    private const float Beat = 0.6f;
    private const float Bar = 4 * Beat;

    // The notes of a chord that the harp plays after its root.
    private static readonly int[] Figure = [1, 2, 3, 1, 2, 3, 2];

    /// <summary>
    /// Every chord needs four notes: the bass first, then the three that `Figure` picks by index.
    /// </summary>
    private static readonly int[] C = [48, 55, 60, 64];
    private static readonly int[] Dm = [50, 57, 62, 65];
    private static readonly int[] Em = [52, 55, 59, 64];
    private static readonly int[] F = [53, 57, 60, 65];
    private static readonly int[] G = [43, 55, 59, 62];
    private static readonly int[] Am = [45, 57, 60, 64];

    /// <summary>
    /// A tune's beats may add up to 4 at most, or it runs into the next bar. Every fourth bar has
    /// 3, which leaves a beat of rest.
    /// </summary>
    private static readonly (int[] Chord, (int Note, float Beats)[] Tune)[] Bars =
    [
        (C, [(72, 1.5f), (74, 0.5f), (76, 1), (79, 1)]),
        (G, [(74, 3), (71, 1)]),
        (Am, [(72, 1.5f), (74, 0.5f), (76, 1), (72, 1)]),
        (F, [(69, 3)]),
        (C, [(67, 1), (72, 1), (76, 1.5f), (77, 0.5f)]),
        (Em, [(79, 2), (76, 2)]),
        (F, [(77, 1), (76, 1), (74, 1), (72, 1)]),
        (G, [(74, 3)]),
        (F, [(81, 1.5f), (79, 0.5f), (77, 1), (81, 1)]),
        (C, [(79, 3), (76, 1)]),
        (Dm, [(77, 1.5f), (76, 0.5f), (74, 1), (77, 1)]),
        (Am, [(76, 3)]),
        (F, [(69, 1), (72, 1), (77, 1.5f), (76, 0.5f)]),
        (C, [(76, 1), (79, 1), (72, 2)]),
        (G, [(74, 1.5f), (76, 0.5f), (74, 1), (71, 1)]),
        (C, [(72, 3)]),
    ];

    public static Track Loop()
    {
        var verse = Bars.Length * Bar;
        var track = new Track("music", 2 * verse);
        // The mallet rings for 1.1 s whatever the note's length, where the flute holds each for
        // its beats.
        PlayVerse(track, 0, (note, _) => Mallet(note, 1.1f), level: 0.55f);
        PlayVerse(track, verse, Flute, level: 0.28f);
        return track;
    }

    private static void PlayVerse(Track track, float start, Func<float, float, Tone> lead, float level)
    {
        foreach (var (index, (chord, tune)) in Bars.Index())
        {
            // Counted afresh from the bar's index, so a short tune does not pull later bars
            // forward.
            var at = start + index * Bar;
            Accompany(track, chord, at);
            foreach (var (note, beats) in tune)
            {
                track.Play(lead(note, beats * Beat), at, level);
                // A faint echo, 0.45 s behind.
                track.Play(lead(note, beats * Beat), at + 0.75f * Beat, level * 0.15f);
                at += beats * Beat;
            }
        }
    }

    /// <summary>
    /// Bass and drum fall on beats 1 and 3, the rush of noise on 2 and 4. The seven half-beat harp
    /// notes start half a beat in, and so fill the bar exactly.
    /// </summary>
    private static void Accompany(Track track, int[] chord, float at) => track
        .Run(note => Harp(note, 1.6f), [chord[0], chord[0]], 2 * Beat, at, level: 0.5f)
        .Run(note => Harp(note), [.. Figure.Select(step => chord[step])], Beat / 2, at + Beat / 2, level: 0.22f)
        .Run(hertz => Drum(hertz, 0.2f), [80, 95], 2 * Beat, at, level: 0.25f)
        .Run(hertz => Rush(hertz, 3000, 0.08f).Struck(), [4200, 4000], 2 * Beat, at + Beat, level: 0.05f);
}
