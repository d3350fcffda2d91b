namespace Wayhold.Engine.Physics;

/// <summary>Treats a caller's buffer as a list that drops whatever is pushed past its end.</summary>
internal static class ResultBuffer
{
    /// <returns>The new count.</returns>
    public static int Insert<T>(this Span<T> buffer, int count, int place, T item)
    {
        if (place == buffer.Length)
            return count;

        count = Math.Min(count + 1, buffer.Length);
        buffer[place..(count - 1)].CopyTo(buffer[(place + 1)..]);
        buffer[place] = item;
        return count;
    }
}
