/*
 * Exercises the audio service together with its stored levels, mixer and source pool, without a
 * real sound device. Start builds and initializes a service from the fixture's shared fields, and
 * Sample makes short silent clips with the wanted priority and modulations. The tests then step
 * the host and look at which sources play, which return to the pool and what reaches the mixer.
 * One test instead loads the shipped config and measures recorded loudness.
 */
using Wayhold.Engine.Audio;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class AudioServiceTests : IDisposable
{
    /// <summary>
    /// Fields are initialized from top to bottom, so the host is running by the time the pool's
    /// node is created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly AudioStorageData _levels = new("audio");
    private readonly AudioSourcePool _pool = Node.Create("Pool").Add(new AudioSourcePool());
    private readonly AudioMixer _mixer = new([new("music", "musicVol"), new("sfx", "sfxVol")]);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Levels_come_from_the_record_drive_the_mixer_and_gate_playing()
    {
        _levels.Load(new AudioStorageData { CurrentSfxLevel = 0.5f });
        var saves = 0;
        _levels.PropertyChanged += (_, _) => saves++;

        var audio = Start();
        // Level 0 gives -80 and level 0.5 gives -30, which fits a straight line ending at 20 for
        // level 1. Starting up applies the stored levels without changing them, hence no saves.
        Assert.Equal((20f, -30f, 0), (_mixer.GetVolume("musicVol"), _mixer.GetVolume("sfxVol"), saves));

        audio.SetSfxLevel(-0.3f);
        // The negative level is held at 0, which maps to -80, and the change is announced once.
        Assert.Equal((-80f, 0f, 1), (_mixer.GetVolume("sfxVol"), _levels.CurrentSfxLevel, saves));
        Assert.NotNull(audio.Play(Sample()));

        audio.SetMusicEnable(false, save: false);
        // Silent effects alone did not stop a sample from playing; with the music off as well,
        // playing is refused. Passing save: false leaves the count at 1.
        Assert.Null(audio.Play(Sample()));
        Assert.Equal(1, saves);
    }

    [Fact]
    public void With_audio_switched_off_nothing_plays()
    {
        var audio = Start(new AudioConfig { IsAudioEnabled = false });
        audio.SetSfxLevel(1);

        Assert.Null(audio.Play(Sample()));
        // Switched off, the service leaves the pool unable to hand out a source at all.
        Assert.Null(_pool.Get());
    }

    [Fact]
    public void At_the_limit_only_a_lesser_sample_that_is_playing_gives_way()
    {
        // The limit here is five playing sources. The stopped sample and the paused source do not
        // count, so a sixth source of the crowd still starts.
        var audio = Start();
        var (ended, crowd) = (Sample(), Sample());
        audio.Play(ended);
        audio.Stop(ended);
        var sources = Enumerable.Range(0, 5).Select(_ => audio.Play(crowd)!).ToList();
        sources[0].Pause();
        sources.Add(audio.Play(crowd)!);

        // An equal priority displaces nothing. Priority 1 does, and takes the oldest source still
        // playing: index 0 is paused, so index 1 is cut off. Indexes 2 to 5 and the newcomer make
        // five.
        Assert.Null(audio.Play(Sample()));
        Assert.NotNull(audio.Play(Sample(priority: 1)));

        Assert.Equal([false, false, true, true, true, true], sources.Select(source => source.IsPlaying));
        Assert.Equal(5, audio.PlaybackAudioSourceCount);
    }

    [Fact]
    public void Stopping_a_sample_silences_and_returns_all_its_sources()
    {
        var (audio, sample) = (Start(), Sample());
        var sources = Enumerable.Range(0, 3).Select(_ => audio.Play(sample)!).ToList();

        audio.Stop(sample);

        Assert.DoesNotContain(sources, source => source.IsPlaying);
        Assert.Equal((0, 3), (_pool.CountActive, _pool.CountInactive));
        // A source that is already back in the pool may not be released again.
        Assert.Throws<InvalidOperationException>(() => _pool.Release(sources[0]));
        // The next play reuses one of the three returned sources.
        Assert.Contains(audio.Play(sample), sources);
    }

    [Fact]
    public void Silent_sources_are_reclaimed_together_unless_held_or_out_of_focus()
    {
        var (audio, single) = (Start(), Sample(canPlayMultiple: false));
        audio.Play(single);
        audio.Play(Sample());
        var held = audio.Play(Sample())!;
        held.CanRelease = false;

        Application.SetFocus(false);
        // Runs until the clip has ended. Without focus the silent sources are not reclaimed, so a
        // sample that may not play twice is still refused.
        _host.Run(held.WaitForCompletion());
        _host.Step();
        Assert.Null(audio.Play(single));

        Application.SetFocus(true);
        _host.Step();
        // With focus back, one frame reclaims the two ordinary sources and leaves the one whose
        // CanRelease is false.
        Assert.Equal(1, _pool.CountActive);
        Assert.NotNull(audio.Play(single));
    }

    [Fact]
    public void Modulations_thin_out_requests_and_vary_the_sound()
    {
        var audio = Start();
        // The replacement clip is a full second long, so a start at 0.25 falls inside it; the
        // blips from Sample last a tenth of a second.
        var other = AudioClip.FromSamples("other", new float[Sound.SampleRate]);
        var sample = Sample(modulations:
        [
            new AMPlayEach(),
            new AMStartFrom { StartFrom = 0.25f },
            new AMRandomAudio { AudioClips = [other] },
            new AMRandomPitch { Min = 1.5f, Max = 2 },
        ]);

        var played = Enumerable.Range(0, 7).Select(_ => audio.Play(sample)?.AudioSource).ToList();

        // AMPlayEach with its default setting lets through the first request and then every third
        // one: 0, 3 and 6.
        Assert.Equal([true, false, false, true, false, false, true], played.Select(source => source is not null));
        Assert.Equal((other, 0.25f), (played[0]!.Clip, played[0]!.PlaybackTime));
        Assert.InRange(played[0]!.Pitch, 1.5f, 2);
        // A random choice from no clips refuses to play.
        Assert.Null(audio.Play(Sample(modulations: new AMRandomAudio())));
    }

    [Fact]
    public void A_change_of_device_plays_silent_sources_again()
    {
        var (audio, sample, device) = (Start(), Sample(), new Device());
        Sound.Connect(device);
        var source = audio.Play(sample)!;
        audio.Pause(sample);

        // Even a source that had been paused has to be playing again after the device changes.
        device.Change();

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Every_shipped_sample_is_heard_over_the_music_without_reaching_the_limiter()
    {
        var audio = Start(AudioConfig.Load());
        foreach (var sample in audio.AudioConfig.AudioSamples)
        {
            Assert.InRange(Peak(sample!.Id), 0.02f, 0.7f);
            Assert.InRange(Peak(sample.Id, "music"), 0.02f, 0.7f);
        }

        // Records half a second of the given samples together and returns the largest absolute
        // value. Everything is stopped and a frame stepped before returning, so that one
        // measurement does not leak into the next.
        float Peak(params string[] ids)
        {
            using var recording = Sound.Record();
            Array.ForEach(ids, id => audio.Play(id));
            _host.StepSeconds(0.5f);
            audio.StopAll();
            _host.Step();
            return recording.ToClip().Samples.ToArray().Max(MathF.Abs);
        }
    }

    private static AudioSample Sample(
        int priority = 0, bool canPlayMultiple = true, params IAudioModulation[] modulations)
    {
        return new AudioSample
        {
            AudioClip = AudioClip.FromSamples("blip", new float[Sound.SampleRate / 10]),
            Priority = priority,
            CanPlayMultiple = canPlayMultiple,
            Modulations = modulations,
        };
    }

    private AudioService Start(AudioConfig? config = null)
    {
        var audio = new AudioService(config ?? new AudioConfig { MasterMixer = _mixer }, _levels, _pool);
        audio.Initialize();
        return audio;
    }

    /// <summary>
    /// Stands in for a sound output: it ignores the feed and lets the test raise the device change
    /// itself.
    /// </summary>
    private sealed class Device : IAudioOutput
    {
        public event Action? DeviceChanged;

        public bool IsPlaying => true;

        public void Start(AudioFeed feed)
        {
        }

        public void Change() => DeviceChanged?.Invoke();
    }
}
