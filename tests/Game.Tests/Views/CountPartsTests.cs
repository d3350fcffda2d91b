/*
 * Uses reflection to call each non-private method of the CountParts type and checks that each call
 * raises CountLooks.Reaches by exactly one, so that a method added later is held to the same rule.
 */
using System.Reflection;
using Wayhold.Engine.Rendering;
using Wayhold.Game.App;

namespace Wayhold.Game.Tests;

public class CountPartsTests
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private static readonly Type Parts = typeof(CountLooks).Assembly.GetType("Wayhold.Game.App.CountParts", true)!;

    [Fact]
    public void Every_way_into_a_troop_counts_parts_counts_one_look()
    {
        var parts = Activator.CreateInstance(Parts, new FieldPlate(0.7f, 0.44f), new FieldLabel(), 1f)!;
        var ways = Parts.GetMethods(Declared).Where(method => !method.IsPrivate).ToList();

        var uncounted = new List<string>();
        foreach (var way in ways)
        {
            var before = CountLooks.Reaches;
            // Each method has to bear default arguments: a zeroed value or null.
            way.Invoke(parts, [.. way.GetParameters().Select(Default)]);
            if (CountLooks.Reaches - before != 1)
                uncounted.Add($"{way.Name} counts {CountLooks.Reaches - before} looks");
        }

        // Keeps the test from passing on an empty or shortened list.
        Assert.True(ways.Count >= 8, $"Only {ways.Count} ways in.");
        Assert.Empty(uncounted);
        // A field open to others could be reached without being counted.
        Assert.Empty(Parts.GetFields(Declared).Where(field => !field.IsPrivate).Select(field => field.Name));
    }

    private static object? Default(ParameterInfo parameter) =>
        parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null;
}
