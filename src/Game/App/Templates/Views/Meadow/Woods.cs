/*
 * Plants five rows of trees beyond the far and near ends, and a mixed verge down both sides. The
 * fixed seed gives the same woods each time. The verge has its own node because its component
 * hides plants wherever a level's blockers reach them, while the rows stay as planted.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The woods that close the meadow in, outside the playable area.</summary>
internal static class Woods
{
    public static void Add(Node meadow)
    {
        var random = new RandomSource(5);
        var woods = meadow.AddChild("Woods");

        // The far wood stands behind the tallest banner, and the near one is too low to hide a sign.
        foreach (var z in new[] { 11.4f, 12.8f, 14.3f, -12.3f, -13.8f })
        {
            for (var x = -7f + random.Range(0, 0.8f); x < 7.2f; x += random.Range(1.15f, 1.6f))
            {
                // Bends the row's ends towards the field: at X 7 the row at 11.4 comes in by 1.7,
                // to about 9.7.
                var curved = z - MathF.Sign(z) * 0.035f * x * x;
                Plant(woods, AnyTree(random), x, curved + random.Range(-0.3f, 0.3f), random.Range(1, 1.35f), random);
            }
        }

        var verge = meadow.AddChild("Verge");
        foreach (var side in new[] { -1, 1 })
        {
            for (var z = -9.6f; z < 9.6f; z += random.Range(0.9f, 1.5f))
            {
                var isTree = random.Value() < 0.55f;
                var mesh = isTree ? AnyTree(random) : random.Value() < 0.7f ? Nature.Bush : Nature.Stones;
                var x = (isTree ? 6.55f : 6.2f) + 0.035f * z + random.Range(-0.1f, 0.15f);
                Plant(verge, mesh, side * x, z, random.Range(0.8f, 1.1f), random);
            }
        }

        // The component treats each child of this node as a plant, so put nothing else under it.
        verge.Add(new Verge());
    }

    /// <summary>
    /// Outskirts draws its trees here too, so new shares change both woods.
    /// </summary>
    public static Mesh AnyTree(RandomSource random) => random.Value() switch
    {
        < 0.58f => Nature.Pine,
        < 0.9f => Nature.Oak,
        _ => Nature.Maple,
    };

    private static void Plant(Node parent, Mesh mesh, float x, float z, float size, RandomSource random)
    {
        var node = parent.AddAt("Plant", x, 0, z);
        (node.LocalScale, node.LocalRotation) = (new Vector3(size), Rotations.Euler(0, random.Range(0, 360f), 0));
        node.Add(new Model(mesh));
    }
}
