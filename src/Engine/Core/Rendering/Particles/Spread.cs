namespace Wayhold.Engine.Rendering;

/// <summary>A figure drawn anew for each particle. Write it as a number or as a pair, <c>(2, 5)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => GameRandom.Effects.Range(Min, Max);
}
