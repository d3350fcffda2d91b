namespace Wayhold.Engine.Physics;

/// <summary>The layers' names, and which pairs of layers pass through each other. At first, none do.</summary>
public static class LayerMatrix
{
    public const int NoLayer = -1;

    private static readonly HostLocal<int[]> Ignored = new(() => new int[LayerSet.LayerCount]);
    private static readonly HostLocal<Dictionary<string, int>> Names = new(() => []);

    public static void Name(int layer, string name) => Names.Value[name] = layer;

    public static int Find(string name) => Names.Value.GetValueOrDefault(name, NoLayer);

    public static void Ignore(int first, int second)
    {
        Ignored.Value[first] |= LayerSet.Of(second);
        Ignored.Value[second] |= LayerSet.Of(first);
    }

    /// <summary>The mask of the layers that a layer collides with.</summary>
    public static int PartnersOf(int layer) => ~Ignored.Value[layer];
}
