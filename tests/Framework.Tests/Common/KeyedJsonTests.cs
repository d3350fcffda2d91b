/*
 * Checks how JSON objects are turned into the class named by their "key" field, first with bare
 * converters and then through ConfigFile. The two paths treat mistakes differently: the converters
 * log a bad element and put null in its place, while a configuration stops with a ConfigException
 * that names the file. The small records at the bottom are the kinds to be found, in two families
 * that share the key "round".
 */
using Newtonsoft.Json;
using Wayhold.Framework.Common;

namespace Wayhold.Framework.Tests;

public sealed class KeyedJsonTests
{
    private interface IShape : IJsonConvertable;

    private interface IFruit : IJsonConvertable;

    [Fact]
    public void A_key_selects_the_kind_within_its_own_family_at_any_depth()
    {
        const string round = """{"key": "round"}""";

        // Circle and Orange both answer to "round", so the requested interface has to decide
        // between them.
        Assert.IsType<Orange>(Read<IFruit>(round));
        Assert.Equal(
            new Frame(new Circle(2)), Read<IShape>("""{"key": "frame", "inner": {"key": "round", "radius": 2}}"""));
    }

    /// <summary>
    /// After a bad element the reader must stand exactly at its end, or the good circle behind it
    /// would be lost; the nested array tests that the whole element is skipped. A plain null is a
    /// valid value and logs nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"radius": 1}""", "Element should have 'key' field.")]
    [InlineData("""{"key": "blob"}""", "Element with type 'blob' not found. {}")]
    [InlineData("""{"key": "round", "radius": "wide"}""", "wide")]
    [InlineData("[1, [2]]", "should be an object")]
    [InlineData("null", null)]
    public void A_bad_element_is_logged_and_the_others_are_still_read(string element, string? logged)
    {
        using var host = new HeadlessHost();

        // With two dollar signs only double braces insert a value, so the single ones stay part of
        // the JSON.
        var shapes = Read<IShape?[]>($$"""[{{element}}, {"key": "round", "radius": 3}]""");

        Assert.Equal([null, new Circle(3)], shapes);
        if (logged is null)
            Assert.Empty(host.Errors);
        else
            Assert.Contains(logged, Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void A_configuration_reads_keyed_kinds_and_enums_and_replaces_initial_lists()
    {
        // The file name only serves error messages here, as the text itself is passed in.
        var drawing = ConfigFile.Parse<Drawing>(
            """{"name": "a", "day": "Friday", "shapes": [{"key": "round", "radius": 4}]}""", "drawing.json");

        Assert.Equal(DayOfWeek.Friday, drawing.Day);
        Assert.Equal([new Circle(4)], drawing.Shapes);
    }

    /// <summary>
    /// Unknown names are errors at the top level (shaeps) and inside a keyed object (radios). An
    /// unknown key such as blob also throws here, although the bare converter only logs it.
    /// </summary>
    [Theory]
    [InlineData("", "empty")]
    [InlineData("""{"name": "a", """, "end")]
    [InlineData("{}", "'Name'")]
    [InlineData("""{"name": "a", "shaeps": []}""", "shaeps")]
    [InlineData("""{"name": "a", "shapes": [{"key": "blob"}]}""", "blob")]
    [InlineData("""{"name": "a", "shapes": [{"key": "round", "radios": 1}]}""", "radios")]
    public void A_slip_in_a_configuration_is_reported_with_its_file_and_reason(string json, string reason)
    {
        var error = Assert.Throws<ConfigException>(() => ConfigFile.Parse<Drawing>(json, "drawing.json"));

        Assert.StartsWith("drawing.json: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void A_missing_configuration_file_is_named()
    {
        using var host = new HeadlessHost();

        var error = Assert.Throws<ConfigException>(() => ConfigFile.Load<Drawing>("nowhere"));

        Assert.StartsWith("config/nowhere.json: ", error.Message);
    }

    /// <summary>
    /// Both converters are passed for every read, so each must leave the other family alone.
    /// </summary>
    private static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(
        json, new JsonConverterReadStrict<IShape>(), new JsonConverterReadStrict<IFruit>())!;

    /// <summary>
    /// Being a record, it compares by value, which lets the tests match whole results, nested ones
    /// included.
    /// </summary>
    private sealed record Circle(int Radius) : IShape
    {
        public string Key => "round";
    }

    private sealed record Frame(IShape Inner) : IShape
    {
        public string Key => "frame";
    }

    private sealed record Orange : IFruit
    {
        public string Key => "round";
    }

    private sealed class Drawing
    {
        public required string Name { get; init; }

        public DayOfWeek Day { get; init; }

        /// <summary>
        /// Starts with a circle of radius 1 so that adding to the list instead of replacing it
        /// would show.
        /// </summary>
        public List<IShape> Shapes { get; init; } = [new Circle(1)];
    }
}
