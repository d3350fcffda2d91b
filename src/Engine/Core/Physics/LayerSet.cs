namespace Wayhold.Engine.Physics;

/// <summary>Sets of the 32 collision layers, one bit each.</summary>
public static class LayerSet
{
    public const int LayerCount = 32;

    /// <summary>The mask of one layer. Layer numbers wrap around at 32.</summary>
    public static int Of(int layer) => 1 << layer;
}
