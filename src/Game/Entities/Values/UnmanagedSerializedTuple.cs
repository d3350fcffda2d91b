namespace Wayhold.Game.Entities;

/// <summary>A pair of values that a component can hold.</summary>
public record struct UnmanagedSerializedTuple<TValue1, TValue2>
    where TValue1 : struct
    where TValue2 : struct
{
    public TValue1 value1;
    public TValue2 value2;
}
