/*
 * Stores 63 items inline, all copied with the struct; Capacity must match the attribute's length.
 */
using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>Room for 63 items.</summary>
[InlineArray(63)]
public struct Slots63<T> : ISlots<T>
{
    private T _item;

    public static int Capacity => 63;
}
