/*
 * Stores 3 items inline; Capacity must equal the array length, since FixedList bounds Add by it.
 */
using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>Room for 3 items.</summary>
[InlineArray(3)]
public struct Slots3<T> : ISlots<T>
{
    private T _item;

    public static int Capacity => 3;
}
