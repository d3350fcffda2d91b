namespace Wayhold.Engine.Audio;

/// <summary>One playing of a clip. The mixing thread moves it along, under the mixer's lock.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, double startSeconds)
{
    /// <summary>A full change of gain takes this long, so that stopping or muting a sound does not click.</summary>
    private const float RampSeconds = 0.005f;

    private static readonly Vector2 RampStep = new(1f / (RampSeconds * Sound.SampleRate));

    private double _position = source.Pitch < 0 && startSeconds == 0
        ? clip.FrameCount - 1
        : startSeconds * clip.SampleRate;

    private Vector2? _gain;
    private double _step;

    public int Priority => source.Priority;
    public double Seconds => _position / clip.SampleRate;
    public bool IsStopping { get; set; }
    public bool HasEnded { get; private set; }

    public void MixInto(Span<Vector2> frames)
    {
        var target = IsStopping ? Vector2.Zero : source.Gain;
        var gain = _gain ?? target;
        FollowPitch();

        foreach (ref var frame in frames)
        {
            if (!StayInClip())
                break;

            gain += Vector2.Clamp(target - gain, -RampStep, RampStep);
            frame += Sample() * gain;
            _position += _step;
        }

        _gain = gain;
        HasEnded |= IsStopping && gain == Vector2.Zero;
    }

    /// <summary>Lets time pass without making a sound.</summary>
    public void Skip(int frameCount)
    {
        FollowPitch();
        _position += _step * frameCount;
        StayInClip();
        HasEnded |= IsStopping;
    }

    // While a stopped voice fades, its source may already be set up for the next sound.
    private void FollowPitch()
    {
        if (!IsStopping)
            _step = (double)source.Pitch * clip.SampleRate / Sound.SampleRate;
    }

    private Vector2 Sample()
    {
        var index = Math.Min((int)_position, clip.FrameCount - 1);
        var next = index + 1 < clip.FrameCount ? index + 1 : source.Loop ? 0 : index;
        return Vector2.Lerp(clip.Frame(index), clip.Frame(next), (float)(_position - index));
    }

    private bool StayInClip()
    {
        if (_position >= 0 && _position < clip.FrameCount)
            return true;

        if (source.Loop && clip.FrameCount > 0 && double.IsFinite(_position))
            _position -= Math.Floor(_position / clip.FrameCount) * clip.FrameCount;
        else
            HasEnded = true;

        return !HasEnded;
    }
}
