/*
 * Stores 15 items inline; FixedList writes unchecked up to Capacity, so both 15s must agree.
 */
using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>Room for 15 items.</summary>
[InlineArray(15)]
public struct Slots15<T> : ISlots<T>
{
    private T _item;

    public static int Capacity => 15;
}
