/*
 * Takes differences component by component, so a single one that is too far off fails the whole
 * colour.
 */
namespace Wayhold.Window.Tests;

/// <summary>Compares colours as loosely as drivers differ.</summary>
internal static class Colors
{
    /// <summary>
    /// Strictly less: at 0.04, a difference of 0.03 passes and 0.05 fails.
    /// </summary>
    public static bool IsNear(this Color actual, Color expected, float tolerance = 0.04f) =>
        Vector4.LessThanAll(Vector4.Abs(actual.ToVector() - expected.ToVector()), new Vector4(tolerance));

    public static void AssertNear(Color expected, Color actual, float tolerance = 0.04f) =>
        Assert.True(actual.IsNear(expected, tolerance), $"Expected about {expected}, but saw {actual}.");
}
