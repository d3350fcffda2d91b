namespace Wayhold.Engine.Audio;

/// <summary>The host's sound as a whole: where the mix goes, and news of the device.</summary>
public static class Sound
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private static readonly HostLocal<State> Local = new(() => new State());

    public static event Action? DeviceChanged
    {
        add => Local.Value.DeviceChanged += value;
        remove => Local.Value.DeviceChanged -= value;
    }

    internal static VoiceMixer Voices => Local.Value.Voices;

    /// <summary>Sends the mix to a device. Its owner stops the device before the host ends.</summary>
    public static void Connect(IAudioOutput output)
    {
        var state = Local.Value;
        state.Output = output;
        output.DeviceChanged += () => state.DeviceChanged?.Invoke();
        output.Start(state.Mix);
    }

    /// <summary>Keeps everything that sounds from now until the result is disposed.</summary>
    public static SoundRecording Record()
    {
        var state = Local.Value;
        return state.Recording = new SoundRecording(stop: () => state.Recording = null);
    }

    private sealed class State
    {
        public Action? DeviceChanged;
        public IAudioOutput? Output;
        public volatile SoundRecording? Recording;

        private double _framesOwed;

        public State() => MainLoop.EveryFrame(FrameStage.Last, KeepTimeWithoutDevice);

        public VoiceMixer Voices { get; } = new();

        public void Mix(Span<float> samples)
        {
            Voices.Mix(samples);
            Recording?.Append(samples);
        }

        private void KeepTimeWithoutDevice()
        {
            if (Output is { IsPlaying: true })
                return;

            _framesOwed += (double)Time.RealDelta * SampleRate;
            var frames = (int)_framesOwed;
            _framesOwed -= frames;

            if (Recording is null)
                Voices.Skip(frames);
            else
                Mix(new float[frames * Channels]);
        }
    }
}
