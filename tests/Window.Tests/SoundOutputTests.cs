/*
 * Plays the configured sound samples through SDL's disk driver, which writes the device's stream
 * to a temporary file, then reads that file back as floats and checks its peak.
 */
using System.Runtime.InteropServices;
using SDL;
using Wayhold.Engine.Audio;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Window.Tests;

public sealed class SoundOutputTests
{
    private const int BytesPerSecond = Sound.SampleRate * Sound.Channels * sizeof(float);

    [Fact]
    public void The_shipped_sounds_reach_the_device_neither_silent_nor_clipped()
    {
        var tape = Path.GetTempFileName();
        // Both hints come before audio starts, because SDL picks its driver when the subsystem is
        // initialised.
        SDL3.SDL_SetHintWithPriority("SDL_AUDIO_DRIVER", "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority("SDL_AUDIO_DISK_OUTPUT_FILE", tape, SDL_HintPriority.SDL_HINT_OVERRIDE);

        using (new HeadlessHost())
        using (var output = new SdlAudioOutput())
        {
            Sound.Connect(output);
            var pool = Node.Create("Pool").Add(new AudioSourcePool());
            var audio = new AudioService(AudioConfig.Load(), new AudioStorage(), pool);
            audio.Initialize();

            // As many at once as the service admits: the loudest that the game can get.
            foreach (var sample in audio.AudioConfig.AudioSamples)
                audio.Play(sample);

            // Waits until the file holds more than one second of sound, and fails after 30 seconds
            // without it.
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(tape).Length > BytesPerSecond, TimeSpan.FromSeconds(30)));
        }

        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(tape)).ToArray();
        File.Delete(tape);

        // The peak counts either sign; full scale for float samples is 1.
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.96f);
    }
}
