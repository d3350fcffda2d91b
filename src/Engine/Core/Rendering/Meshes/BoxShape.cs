/*
 * Builds 6 sides, 12 edge strips and 8 corner triangles, all from points that On places, so
 * neighbours meet without gaps.
 */
namespace Wayhold.Engine.Rendering;

/// <summary>The faces of a box that stands on the origin, with its edges cut off by a bevel.</summary>
internal static class BoxShape
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    private static readonly float[] Signs = [-1, 1];

    public static void Add(Facets facets, Vector3 size, float bevel)
    {
        var half = size / 2;
        // A larger bevel would make the core negative and cross the faces over.
        bevel = Math.Clamp(bevel, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);

        for (var axis = 0; axis < 3; axis++)
        {
            var (along, beside) = (Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (var face in Signs.Select(sign => Axes[axis] * sign))
            {
                facets.Face(face,
                    On(face, face + along + beside), On(face, face + along - beside),
                    On(face, face - along - beside), On(face, face - along + beside));

                // Joins only the neighbours along one axis; the other axes' turns add the
                // remaining edges, each once.
                foreach (var next in Signs.Select(sign => along * sign))
                    AddEdge(face, next, beside);
            }
        }

        // With no bevel, strips and corners shrink to nothing and Facets drops them.
        foreach (var corner in from x in Signs from y in Signs from z in Signs select new Vector3(x, y, z))
            facets.Face(corner, [.. Axes.Select(axis => On(axis * corner, corner))]);

        void AddEdge(Vector3 face, Vector3 next, Vector3 direction)
        {
            var edge = face + next;
            facets.Face(edge,
                On(face, edge + direction), On(next, edge + direction),
                On(next, edge - direction), On(face, edge - direction));
        }

        // Size 2 and bevel 0.25 give a core of 0.75: corner (1, 1, 1) on the X face lands at (1,
        // 1.75, 0.75).
        Vector3 On(Vector3 face, Vector3 corner) => corner * core + face * bevel + Vector3.UnitY * half.Y;
    }
}
