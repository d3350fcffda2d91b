using Wayhold.Engine.Physics;

namespace Wayhold.Game.Entities;

/// <summary>Turns a layer into the collision filter that follows the layer matrix.</summary>
public static class CollisionMatrixToFilter
{
    private static readonly HostLocal<Dictionary<int, CollisionFilter>> Cache = new(() => []);

    /// <summary>A layer's filter is made once, and keeps the group index that was first asked for.</summary>
    public static CollisionFilter GetCollisionFilter(int layer, int groupIndex)
    {
        if (!Cache.Value.TryGetValue(layer, out var filter))
            Cache.Value[layer] = filter = GenerateFilter(layer, groupIndex);
        return filter;
    }

    public static CollisionFilter GetCollisionFilter(string layer, int groupIndex) =>
        GetCollisionFilter(LayerMatrix.Find(layer), groupIndex);

    public static CollisionFilter GenerateFilter(int layer, int groupIndex)
    {
        if (layer is >= 0 and < LayerSet.LayerCount)
            return new CollisionFilter((uint)LayerSet.Of(layer), (uint)LayerMatrix.PartnersOf(layer), groupIndex);

        Log.Warning($"Invalid Layer {layer}");
        return default;
    }

    /// <summary>Forgets the filters made so far. Every host starts this way.</summary>
    public static void RuntimeInitialize() => Cache.Value.Clear();
}
