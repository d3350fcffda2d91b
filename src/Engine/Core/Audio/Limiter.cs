/*
 * Scales both channels of a frame by one gain taken from a decaying peak envelope, which carries
 * over between calls.
 */
namespace Wayhold.Engine.Audio;

/// <summary>Turns the mix down as far as a loud moment needs, and eases it back up afterwards.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.15f;

    private static readonly float Release = MathF.Exp(-1f / (ReleaseSeconds * Sound.SampleRate));

    private float _envelope;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            // An infinite or NaN peak would stay in the envelope and spoil the frames after it.
            if (!float.IsFinite(peak))
            {
                frame = Vector2.Zero;
                continue;
            }

            _envelope = MathF.Max(MathF.Max(peak, Knee), _envelope * Release);
            if (_envelope > Knee)
                frame *= Soften(_envelope) / _envelope;
        }
    }

    /// <summary>
    /// A level of 1 comes out near 0.908, and no level passes Ceiling.
    /// </summary>
    private static float Soften(float level) =>
        Knee + (Ceiling - Knee) * MathF.Tanh((level - Knee) / (Ceiling - Knee));
}
