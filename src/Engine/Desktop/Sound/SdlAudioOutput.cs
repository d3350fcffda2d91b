using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Wayhold.Engine.Audio;
using static SDL.SDL3;

namespace Wayhold.Engine.Desktop;

/// <summary>Plays the mix on the system's default device, whichever that is. Without one it is silent.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int SamplesAtOnce = 2048;

    private GCHandle<AudioFeed> _feed;
    private SDL_AudioStream* _stream;

    public event Action? DeviceChanged;

    public bool IsPlaying => _stream is not null;

    public void Start(AudioFeed feed)
    {
        _feed = new GCHandle<AudioFeed>(feed);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || !TryOpen())
            Log.Info("There is no audio device, so the game is silent.");

        // The devices found at the start are announced as if they had just been plugged in.
        SDL_PumpEvents();
        SDL_FlushEvent((uint)SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED);
    }

    /// <summary>An open stream moves to a new default device by itself, unless the last one has gone.</summary>
    public void OnDevicesChanged()
    {
        if (!IsPlaying || !HasDevice())
        {
            Close();
            Log.Info(TryOpen() ? "An audio device has arrived." : "The audio device is gone, so the game is silent.");
        }

        Log.Guard(() => DeviceChanged?.Invoke());
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPlaying)
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        Close();
        _feed.Dispose();
    }

    private static bool HasDevice()
    {
        using var devices = SDL_GetAudioPlaybackDevices();
        return devices is { Count: > 0 };
    }

    private bool TryOpen()
    {
        if (!HasDevice())
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Sound.Channels, freq = Sound.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<AudioFeed>.ToIntPtr(_feed));
        SetPaused(false);
        return IsPlaying;
    }

    private void Close()
    {
        if (IsPlaying)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint feed, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int frameBytes = Sound.Channels * sizeof(float);
        var samples = stackalloc float[SamplesAtOnce];
        try
        {
            var frames = (bytesWanted + frameBytes - 1) / frameBytes;
            for (var left = frames * Sound.Channels; left > 0; left -= SamplesAtOnce)
            {
                var count = Math.Min(left, SamplesAtOnce);
                GCHandle<AudioFeed>.FromIntPtr(feed).Target(new Span<float>(samples, count));
                SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
            }
        }
        catch (Exception error)
        {
            // An exception that reached the device's thread would end the process.
            Log.Unhandled(error);
        }
    }
}
