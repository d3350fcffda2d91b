namespace Wayhold.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class RandomSource(int seed)
{
    private const int Steps = 1 << 24;

    private Random _random = new(Scatter(seed));

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => _random.Next(Steps + 1) / (float)Steps;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Leaves out <paramref name="max"/> itself. An empty range gives its start.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    /// <summary>Starts again from the first number.</summary>
    public void Rewind() => _random = new Random(Scatter(seed));

    // Neighbouring seeds would otherwise open with related numbers.
    private static int Scatter(int seed)
    {
        var bits = (uint)seed * 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        return (int)((bits ^ bits >> 13) >> 1);
    }
}
