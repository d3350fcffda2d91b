/*
 * Plays clips of constant level through a headless host and checks the recorded samples or the
 * sources' playback state. The playback tests open the host first, then any recording, and only
 * then start sources through Play, so the steps that follow advance both. The WAV test works on
 * bytes in memory and needs no host.
 */
using Wayhold.Engine.Audio;

namespace Wayhold.Engine.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData(1f, 48000, 0.5f)]
    [InlineData(1f, 16000, 0.5f)]
    [InlineData(2f, 48000, 0.25f)]
    [InlineData(-1f, 48000, 0.5f)]
    public void A_clip_sounds_for_its_length_over_its_pitch(float pitch, int sampleRate, float seconds)
    {
        using var host = new HeadlessHost();
        using var recording = Sound.Record();
        var source = Play(new AudioSource { Clip = Level(0.5f, 0.5f, sampleRate), Pitch = pitch });

        host.StepSeconds(1);

        // The 0.4 threshold lies under the clip's level of 0.5, so it counts sounding samples.
        // Channels are interleaved in the recording, hence the division by their number: at pitch
        // 2, half a second lasts 0.25.
        var heard = recording.ToClip().Samples.ToArray().Count(sample => sample > 0.4f);
        Assert.Equal(seconds, (float)heard / Sound.Channels / Sound.SampleRate, 0.001f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The trim of -20 dB adds to the set volume: 20 gives 0 dB and leaves 0.5, while 0 gives a
    /// tenth, 0.05. At -80 the sum of -100 dB would still leave 0.000005, above the tolerance, so
    /// real silence is required.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, 0.5f, 0.5f)]
    [InlineData(0f, 0f, 0.05f, 0.05f)]
    [InlineData(-80f, 0f, 0f, 0f)]
    [InlineData(20f, 1f, 0f, 0.5f)]
    public void The_group_volume_and_the_pan_set_each_side(float decibels, float pan, float left, float right)
    {
        using var host = new HeadlessHost();
        using var recording = Sound.Record();
        var mixer = new AudioMixer([new AudioMixerGroup("effects", "volume", trim: -20)]);
        mixer.SetVolume("volume", decibels);
        Play(new AudioSource { Clip = Level(0.5f, 1), Group = mixer.FindGroup("effects"), Pan = pan });

        host.Step();

        Assert.Equal(left, recording.ToClip().Samples[0], 1e-6f);
        Assert.Equal(right, recording.ToClip().Samples[1], 1e-6f);
    }

    [Fact]
    public void A_din_stays_below_full_scale_and_stops_without_a_click()
    {
        using var host = new HeadlessHost();
        using var recording = Sound.Record();
        var sources = Enumerable.Range(0, 40).Select(_ => Play(new AudioSource { Clip = Level(1, 1) })).ToList();

        host.Step(3);
        sources.ForEach(source => source.Stop());
        host.Step(3);

        var samples = recording.ToClip().Samples.ToArray();
        Assert.InRange(samples.Max(), 0.8f, 0.99f);
        // Samples two apart belong to the same side, so this measures the largest jump within a
        // channel; cutting the loud mix off at once would exceed 0.02.
        Assert.InRange(samples.Zip(samples.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
        Assert.Equal(0, samples[^1]);
    }

    [Fact]
    public void Without_a_device_sources_keep_time_through_pauses_and_loops()
    {
        using var host = new HeadlessHost();
        var once = Play(new AudioSource { Clip = Level(0.5f, 1) });
        var loop = Play(new AudioSource { Clip = Level(0.5f, 0.3f), Loop = true });

        host.StepSeconds(0.5f);
        once.Pause();
        host.StepSeconds(2);
        Assert.False(once.IsPlaying);

        once.Unpause();
        host.StepSeconds(0.4f);
        // The two paused seconds do not count: 0.5 + 0.4 = 0.9, and 0.2 more passes the clip's
        // end.
        Assert.Equal(0.9f, once.PlaybackTime, 0.01f);

        host.StepSeconds(0.2f);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));
    }

    [Fact]
    public void A_wav_file_reads_back_and_a_cut_one_is_refused()
    {
        var file = WavFile.Write(AudioClip.FromSamples("chime", [0, 1, -1, 0.25f], channels: 2, sampleRate: 22050));

        var clip = WavFile.Read("chime", file);

        Assert.Equal((2, 22050), (clip.Channels, clip.SampleRate));
        Assert.Equal([0, 1, -1, 0.25f], clip.Samples.ToArray().Select(sample => MathF.Round(sample, 3)));
        // Each prefix, from empty to one byte short, must throw rather than give a shortened clip.
        for (var length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => WavFile.Read("chime", file.AsSpan(0, length)));
    }

    private static AudioClip Level(float level, float seconds, int sampleRate = Sound.SampleRate) =>
        AudioClip.FromSamples("level", Enumerable.Repeat(level, (int)(seconds * sampleRate)).ToArray(), 1, sampleRate);

    private static AudioSource Play(AudioSource source)
    {
        Node.Create("Speaker").Add(source).Play();
        return source;
    }
}
