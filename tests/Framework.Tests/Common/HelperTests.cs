/*
 * Checks small helpers for numbers, curves, text, colours, arrays, shuffling, logging, time,
 * reflection and JSON against fixed results. Each test stands by itself: it calls a helper and
 * compares what comes back, or what the HeadlessHost has logged. Tests that use a host create it
 * first and dispose of it at the end. The nested classes at the bottom serve the reflection and
 * JSON tests.
 */
using Wayhold.Framework.Common;

namespace Wayhold.Framework.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The roll is a share of the total weight. With weights 1 and 3, a roll of 0.2 gives 0.8 of 4
    /// and falls in the first, while 0.25 gives exactly 1 and already belongs to the second. If the
    /// roll lies below no running sum, the last index is taken, even when its weight is 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 3f }, 0.2f, 0)]
    [InlineData(new[] { 1f, 3f }, 0.25f, 1)]
    [InlineData(new[] { 0f, 0f, 0f }, 0.5f, 2)]
    [InlineData(new[] { 1f, 0f }, 1f, 1)]
    [InlineData(new float[0], 0.5f, -1)]
    public void A_roll_lands_on_an_index_by_its_weight(float[] weights, float roll, int index) =>
        Assert.Equal(index, EngineHelper.PickByWeight(weights, roll));

    [Fact]
    public void A_curve_is_sampled_from_its_start_to_its_end()
    {
        var (p0, p1, p2, p3) = (Vector3.Zero, Vector3.UnitX, 2 * Vector3.UnitX, 3 * Vector3.UnitX);
        var filled = new Vector3[3];

        EngineHelper.GetCubicBezierPoints(p0, p1, p2, p3, filled);

        // Evenly spaced control points make x equal to 3t, so three slots sample t at 0, 0.5 and
        // 1.
        Assert.Equal([0, 1.5f, 3], filled.Select(point => point.X));
        // A step of 0.5 yields 0, 1 and 2, and then the end point once more, so the result has
        // four points.
        Assert.Equal([0, 1, 2, 2], EngineHelper.GetQuadraticBezierPoints(p0, p1, p2, 0.5f).Select(point => point.X));
    }

    [Fact]
    public void An_observable_field_reports_only_changes()
    {
        var heard = new List<int>();
        var field = new RxField<int>(1);
        field.Subscribe(heard.Add);
        field.Subscribe(heard.Add);
        // Both subscriptions count and this takes away one. Delegates made from the same target
        // and method are equal, so a fresh heard.Add still matches.
        field.Unsubscribe(heard.Add);

        // Assigning the value already held is silent, whereas ForceInvoke repeats the 2 without
        // any change.
        field.Value = 1;
        field.Value = 2;
        field.ForceInvoke();

        Assert.Equal([2, 2], heard);
    }

    /// <summary>
    /// A word wholly in capitals stays as it is (ABC), but a mixed one is lowered after its first
    /// letter (aGain becomes Again). A point or an apostrophe does not start a new word.
    /// </summary>
    [Theory]
    [InlineData("hello_world-again", "HelloWorldAgain")]
    [InlineData("ABC_rocket-aGain", "ABCRocketAgain")]
    [InlineData("hello.world 2nd", "Hello.world2nd")]
    [InlineData("  o'neil  ", "O'neil")]
    [InlineData("", "")]
    public void Words_part_only_at_blanks_dashes_and_underscores(string text, string joined) =>
        Assert.Equal(joined, text.ToCamelCase());

    [Fact]
    public void Texts_change_their_style()
    {
        // The last capital of a run opens the next word, so HTMLText parts before the T of Text.
        Assert.Equal("Camel Case HTML Text", "camelCaseHTMLText".SplitCamelCase());
        Assert.Equal(["MCMXCIV", "", "MMMM"], new[] { 1994, 0, 4000 }.Select(StringExtensions.ToRoman));
        // Half of 255 is 127.5, which is cut down to 127, or 7F, and not rounded up.
        Assert.Equal("<color=#FF7F00>a</color>", "a".Colored(new Color(1, 0.5f, 0)));
    }

    [Fact]
    public void A_colour_as_text_is_clamped_and_reads_back()
    {
        // Parts outside 0 to 1 become FF and 00, and 0.2 of 255 is 51, or 33 in hex.
        Assert.Equal("#FF0033", new Color(1.5f, -0.2f, 0.2f).ToHex());
        Assert.Equal(Color.Rgb(0xFF0033), "#FF0033".ToEngineColor());
        Assert.Equal(Color.Rgb(0x102030, 0), "#10203000".ToEngineColor());
        Assert.Equal(Color.White, "#nohex!".ToEngineColor());
    }

    /// <summary>
    /// The exact middle, 5 between 0 and 10, goes to the upper end. A number outside the range is
    /// left alone, and bounds given in reverse order still work.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 10, 0)]
    [InlineData(5, 0, 10, 10)]
    [InlineData(12, 0, 10, 12)]
    [InlineData(4, 10, 0, 0)]
    public void A_number_is_pushed_out_of_a_range_at_the_nearer_end(int number, int min, int max, int expected) =>
        Assert.Equal(expected, number.NotInRange(min, max));

    [Fact]
    public void Array_positions_wrap_and_a_bad_one_is_logged()
    {
        using var host = new HeadlessHost();
        int[] items = [1, 2, 2, 3];

        // Indexes wrap modulo the length without turning negative: with four items, -5 becomes 3
        // and 9 becomes 1.
        Assert.Equal([3, 0, 3, 1], new[] { -1, 4, -5, 9 }.Select(items.NextIndexInCircle));
        Assert.Equal((1, 2), (items.FirstIndex(item => item == 2), items.LastIndex(item => item == 2)));
        // Position 4 equals the length and still counts as valid, appending a default 0. Position
        // 5 gives back the same array and logs one error.
        Assert.Equal([1, 2, 2, 3, 0], items.InsertAt(4));
        Assert.Same(items, items.InsertAt(5));
        Assert.Equal("Index exceeds array length. Array is not modified", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void Shuffles_repeat_for_a_seed_and_move_only_what_is_selected()
    {
        using var host = new HeadlessHost();
        var numbers = Enumerable.Range(0, 20);
        string[] mixed = ["a", "X", "b", "Y", "c"];

        Assert.Equal(numbers.Shuffle(seed: 7), numbers.Shuffle(seed: 7));
        Assert.NotEqual(numbers, numbers.Shuffle(seed: 7));
        Assert.Equal(numbers, numbers.Shuffle(seed: 7).Order());
        Assert.True(mixed.ToList().ShuffleUnsafe(_ => true).IsShuffled(mixed));

        // X and Y are not selected, so they must keep positions 1 and 3 whatever order the small
        // letters take.
        mixed.Shuffle(text => char.IsLower(text[0]));
        Assert.Equal(("X", "Y"), (mixed[1], mixed[3]));
    }

    [Fact]
    public void Shuffled_children_trade_places()
    {
        using var host = new HeadlessHost();
        var parent = new Node();
        foreach (var x in Enumerable.Range(0, 4))
            parent.CreateChild($"{x}").SetX(x);

        parent.ShuffleChild();

        Assert.Equal([0, 1, 2, 3], parent.Children.Select(child => child.Position.X));
        // A child's name records its starting place, so this demands that every child has moved,
        // not merely that the order differs.
        Assert.All(parent.Children, child => Assert.NotEqual($"{child.PlaceInParent}", child.Name));
    }

    [Fact]
    public void A_tagged_message_is_written_only_while_its_whole_tag_is_on()
    {
        using var host = new HeadlessHost();
        // The tag is not on yet, so even an error is dropped.
        DevLog.LogError("Storage", "off");
        DevLog.Tags["Storage"] = true;

        DevLog.Log("Storage", "on");
        DevLog.Log("Storage.Local", "another tag");
        DevLog.Log(DevLogLevel.Exception, "Offers", "always");

        Assert.Equal(["Storage: on", "Offers: always"], host.Logged.Select(entry => entry.Message));
    }

    /// <summary>
    /// "9000000" parses as a number of days, but adding that many to the present passes the last
    /// date .NET can hold, so it is logged and ignored like unreadable text. When the offset is not
    /// honoured, bad text is not even reported.
    /// </summary>
    [Theory]
    [InlineData("1.00:00:00", true, 24, 0)]
    [InlineData("-02:30", true, -2.5, 0)]
    [InlineData("soon", true, 0, 1)]
    [InlineData("9000000", true, 0, 1)]
    [InlineData("soon", false, 0, 0)]
    public void The_clock_is_shifted_by_a_readable_stored_offset(string stored, bool honoured, double hours, int errors)
    {
        using var host = new HeadlessHost();
        Preferences.SetText("datetime.offset", stored);

        var clock = new DatetimeService(new DatetimeParams(honoured));

        // The two clock readings are taken at different moments, hence the tolerance, which is far
        // smaller than the shortest shift tested.
        Assert.Equal(DateTimeOffset.Now.AddHours(hours), clock.NowOffset, TimeSpan.FromMinutes(5));
        Assert.Equal(errors, host.Errors.Count());
    }

    [Fact]
    public void Types_and_members_are_found_by_name()
    {
        using var host = new HeadlessHost();

        Assert.Equal(typeof(Node), new SerializedType(typeof(Node).FullName, "Wayhold.Engine.Core").Value);
        Assert.Equal("<none>", new SerializedType("Some.Class", "No.Such.Assembly").ToString());
        Assert.Empty(host.Logged);

        var derived = new Derived();
        // The private field belongs to the base class, which reflection on the derived type does
        // not return, so the lookup has to climb. Field names are matched by case, property names
        // are not.
        Assert.Equal([7, null, 14], new[] { "_secret", "_SECRET", "twice" }.Select(derived.GetValue));
    }

    [Fact]
    public void The_json_wrapper_leaves_out_nulls_and_replaces_initial_lists()
    {
        Assert.Equal("""{"Items":[1]}""", new Bag().AsJson());
        // Adding to the initial list would give [1, 2] here.
        Assert.Equal([2], Json.FromJson<Bag>(new Bag { Items = [2] }.AsJsonByte())!.Items);
    }

    private sealed class Bag : IJsonSerializable
    {
        public string? Name { get; set; }

        public List<int> Items { get; set; } = [1];
    }

    private class Base
    {
        private readonly int _secret = 7;

        public int Twice => _secret * 2;
    }

    private sealed class Derived : Base;
}
