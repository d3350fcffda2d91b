namespace Wayhold.Game.Entities;

/// <summary>A pair of values in a configuration file, such as a threshold and its weight.</summary>
public sealed class SerializedTuple<TValue1, TValue2>
{
    public TValue1 Value1 { get; set; } = default!;

    public TValue2 Value2 { get; set; } = default!;
}
