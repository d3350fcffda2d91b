/*
 * Renders every effect and the music loop to a WAV file each, and reports each clip's length in
 * seconds under its name.
 */
using Wayhold.Engine.Audio;

namespace Wayhold.Playtest;

/// <summary>Turns the recipes into the WAV files that ship with the game.</summary>
internal sealed class SoundsVerb : IVerb
{
    public string Name => "sounds";

    public string Summary => "Synthesises the effects and the music. [--out DIR, default content/audio]";

    public Action<Report> Prepare(Options options)
    {
        // Read here and not in the returned action, because Verbs rejects unread options before
        // the work runs.
        var folder = options.Text("--out") ?? Path.Combine("content", "audio");
        return report =>
        {
            Directory.CreateDirectory(folder);
            foreach (var clip in SoundEffects.All().Append(Music.Loop()).Select(track => track.ToClip()))
            {
                File.WriteAllBytes(Path.Combine(folder, clip.Name + ".wav"), WavFile.Write(clip));
                report.Figure($"{clip.Name}_seconds", clip.Duration);
            }
        };
    }
}
