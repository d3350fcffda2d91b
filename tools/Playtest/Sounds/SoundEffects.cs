/*
 * Builds the game's one-shot sounds as layered tracks. Each entry gives a Track a name and a
 * length in seconds, then mixes tones into its one sample buffer with Play and Run, so start times
 * place a layer, not the order of the calls. Levels only balance the layers within a track,
 * because ToClip scales the loudest sample to a fixed peak. All gathers the groups for SoundsVerb,
 * which uses each name as a file name, so two tracks with the same name would overwrite each
 * other.
 */
using static Wayhold.Playtest.Instruments;

namespace Wayhold.Playtest;

/// <summary>The recipe of every sound effect. Whatever has a pitch is in C major, like the music.</summary>
internal static class SoundEffects
{
    public static IEnumerable<Track> All() => [.. Interface(), .. Battle(), .. Spells(), .. Endings()];

    private static Track[] Interface() =>
    [
        new Track("press", 0.12f).Play(Slide(420, 760, 0.07f).Struck()).Play(Mallet(84, 0.1f), level: 0.3f),
        new Track("coin", 0.42f).Play(Bell(91, 0.12f), level: 0.7f).Play(Bell(96, 0.35f), 0.06f),
    ];

    /// <summary>
    /// A tone should end within its track's length, because Play wraps the rest onto the opening.
    /// Later layers are timed to follow a run: in upgrade, four notes 0.06 apart start at 0 to
    /// 0.18, and the bell comes in at 0.24.
    /// </summary>
    private static Track[] Battle() =>
    [
        new Track("battle_start", 0.95f).Play(Horn(55, 0.2f)).Play(Horn(60, 0.7f), 0.2f).Play(Drum(110), 0.2f),
        new Track("build", 0.7f)
            .Run(note => Mallet(note, 0.09f), [60, 62, 60], 0.09f)
            .Play(Drum(100), 0.28f, 1.3f)
            .Play(Rush(1400, 300, 0.3f).Struck(), 0.28f, 0.5f)
            .Play(Mallet(72), 0.3f, 0.6f),
        new Track("upgrade", 0.95f).Run(note => Mallet(note), [67, 72, 76, 79], 0.06f).Play(Bell(84), 0.24f),
        new Track("way_lay", 0.42f).Play(Rush(500, 2200, 0.16f).Held(0.08f, 0.08f), level: 0.3f)
            .Run(note => Mallet(note, 0.25f), [72, 79], 0.07f, at: 0.05f),
        new Track("way_erase", 0.24f).Play(Rush(3600, 700, 0.2f).Struck(0.02f))
            .Play(Slide(700, 260, 0.16f).Struck(), level: 0.5f),
        Blow("blow_1", 86),
        Blow("blow_2", 89),
        Blow("blow_3", 93),
        new Track("siege", 0.18f).Play(Drum(150, 0.14f)).Play(Rush(1100, 400, 0.12f).Struck(), level: 0.7f),
        new Track("capture", 0.9f).Play(Drum(110))
            .Run(note => Horn(note, 0.13f), [60, 64], 0.1f, level: 0.6f)
            .Run(note => Horn(note, 0.5f), [67, 72], 0, at: 0.2f, level: 0.45f)
            .Play(Bell(84, 0.6f), 0.2f, 0.4f),
        new Track("building_lost", 0.8f).Play(Drum(80, 0.4f))
            .Play(Rush(900, 160, 0.5f).Struck(), level: 0.5f)
            .Play(Horn(57, 0.18f), level: 0.5f)
            .Play(Horn(53, 0.5f), 0.18f, 0.5f),
    ];

    private static Track[] Spells() =>
    [
        new Track("spell_gold", 0.95f).Run(note => Bell(note, 0.3f), [84, 91, 88, 96, 91, 100, 96, 100], 0.07f),
        new Track("spell_haste", 0.95f).Run(hertz => Drum(hertz, 0.16f), [120, 120, 150, 120, 150, 190], 0.08f)
            .Play(Rush(400, 3800, 0.75f).Held(0.5f, 0.25f), 0.1f, 0.35f),
        new Track("spell_fireball", 1.1f).Play(Rush(300, 1500, 1).Held(0.35f, 0.6f))
            .Play(Slide(1300, 380, 1).Held(0.3f, 0.5f), level: 0.15f),
        new Track("explosion", 1.1f).Play(Drum(70, 0.7f), level: 1.5f).Play(Rush(1200, 70, 1).Struck()),
        new Track("spell_heal", 1.45f).Run(note => Harp(note), [72, 76, 79, 84, 88, 91], 0.08f)
            .Play(Flute(84, 0.9f), 0.2f, 0.2f),
        new Track("spell_swap", 1.05f).Play(Slide(900, 260, 0.22f).Held(0.03f, 0.08f), level: 0.5f)
            .Play(Slide(260, 1200, 0.22f).Held(0.05f, 0.05f), 0.2f, 0.5f)
            .Run(note => Bell(note, 0.5f), [86, 91, 95], 0.05f, at: 0.4f),
    ];

    /// <summary>
    /// A step of 0 starts all the notes of a Run together, as a chord. In win, two notes 0.17 apart
    /// from 0.7 lead to the chord at 1.04; in lose, three notes 0.32 apart lead to the chord at
    /// 0.96.
    /// </summary>
    private static Track[] Endings() =>
    [
        new Track("win", 2.4f)
            .Run(note => Horn(note, 0.15f), [60, 64, 67, 72], 0.14f)
            .Run(note => Horn(note, 0.17f), [69, 71], 0.17f, at: 0.7f)
            .Run(note => Horn(note, 1.2f), [48, 64, 67, 72], 0, at: 1.04f, level: 0.5f)
            .Run(note => Bell(note), [84, 88, 91, 96], 0.09f, at: 1.04f, level: 0.4f)
            .Play(Drum(100), 1.04f),
        new Track("lose", 2.2f)
            .Run(note => Horn(note, 0.32f), [64, 62, 59], 0.32f)
            .Run(note => Horn(note, 1.1f), [45, 52, 57], 0, at: 0.96f, level: 0.5f)
            .Play(Drum(70, 0.5f), 0.96f),
    ];

    /// <summary>
    /// The note also sets the first argument of the rush, so 86 gives 2580 and 93 gives 2790, while
    /// the drum is the same in each blow.
    /// </summary>
    private static Track Blow(string name, float note) => new Track(name, 0.18f)
        .Play(Clang(note), level: 0.5f)
        .Play(Rush(note * 30, 900, 0.05f).Struck(0.001f))
        .Play(Drum(190, 0.07f), level: 0.6f);
}
