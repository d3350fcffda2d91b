/*
 * Checks that a fixed key cuts text at a character boundary and survives JSON, and that a fixed
 * list copies by value and refuses to overflow.
 */
using Newtonsoft.Json;
using Wayhold.Engine.Entities;

namespace Wayhold.Engine.Tests;

public sealed class FixedValueTests
{
    /// <summary>
    /// The kept texts fit 29 bytes of UTF-8: after 28 letters and digits é would need two more, and
    /// after 26 the castle four, so each is dropped whole.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("Mine", "Mine")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123", "abcdefghijklmnopqrstuvwxyz012")]
    [InlineData("abcdefghijklmnopqrstuvwxyz01é", "abcdefghijklmnopqrstuvwxyz01")]
    [InlineData("abcdefghijklmnopqrstuvwxyz🏰", "abcdefghijklmnopqrstuvwxyz")]
    public void A_key_keeps_the_whole_characters_that_fit(string? text, string kept)
    {
        var key = new FixedKey(text);

        Assert.Equal(kept, key.ToString());
        Assert.True(key == new string(kept) && key != kept.ToUpperInvariant() + "A");
        Assert.Equal(key, JsonConvert.DeserializeObject<FixedKey>(JsonConvert.SerializeObject(key)));
    }

    [Fact]
    public void A_list_is_a_value_that_keeps_to_its_bounds()
    {
        FixedList<int, Slots3<int>> full = [1, 2, 3];
        var (ordered, swapped) = (full, full);

        // Remove keeps the order, giving 2, 3; RemoveBySwap fills the gap with the last item,
        // giving 3, 2.
        ordered.Remove(1);
        swapped.RemoveBySwap(0);

        Assert.Equal<int>([1, 2, 3, 2, 3, 3, 2], [.. full, .. ordered, .. swapped]);
        Assert.True(ordered.Equals([2, 3]) && !ordered.Equals(swapped));
        Assert.Throws<InvalidOperationException>(() => full.Add(4));
        Assert.Throws<IndexOutOfRangeException>(() => ordered[2]);
    }
}
