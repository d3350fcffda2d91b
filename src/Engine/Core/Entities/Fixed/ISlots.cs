namespace Wayhold.Engine.Entities;

/// <summary>The inline storage of a <see cref="FixedList{T, TSlots}"/>: nothing but that many items in a row.</summary>
public interface ISlots<T>
{
    static abstract int Capacity { get; }
}
