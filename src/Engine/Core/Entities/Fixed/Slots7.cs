/*
 * Stores 7 items inline; a Capacity above the attribute's 7 would let FixedList write past them.
 */
using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>Room for 7 items.</summary>
[InlineArray(7)]
public struct Slots7<T> : ISlots<T>
{
    private T _item;

    public static int Capacity => 7;
}
