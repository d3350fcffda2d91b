namespace Wayhold.Game.Battle;

/// <summary>Works on the halves of a way.</summary>
public static class WayEdgeBuilderComponentExtensions
{
    public static Vector3 GetCenter(this in WayEdgeBuilderComponent builder) =>
        (builder.dates[0].position + builder.dates[^1].position) / 2;

    /// <summary>Gives one half the colour of the other, once only that other end still sends units.</summary>
    public static void YieldHalf(this ref WayEdgeBuilderComponent builder, int half)
    {
        builder.dates[half].id = builder.dates[1 - half].id;
        builder.isReversed = half == 0;
    }
}
