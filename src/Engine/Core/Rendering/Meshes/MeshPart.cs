namespace Wayhold.Engine.Rendering;

/// <summary>A primitive in a <see cref="MeshBuilder"/>. Each call acts on the result of the calls before it.</summary>
public sealed class MeshPart
{
    private readonly List<MeshVertex> _corners;
    private Matrix4x4 _placement = Matrix4x4.Identity;

    internal MeshPart(List<MeshVertex> corners) => _corners = corners;

    public MeshPart At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshPart At(Vector3 offset) => Then(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the builder's origin, in degrees: first about Z, then X, then Y.</summary>
    public MeshPart Turned(float x, float y, float z) => Then(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public MeshPart Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Stretches about the builder's origin. A negative factor mirrors the part.</summary>
    public MeshPart Scaled(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lets the material's colour, a side's for instance, apply here and spare the unmarked parts.</summary>
    public MeshPart Accent() => Change(corner => corner with { Accent = 1 });

    /// <summary>Shows every facet of a round primitive, as a cut gem or a rock does.</summary>
    public MeshPart Faceted()
    {
        for (var first = 0; first < _corners.Count; first += 3)
        {
            var normal = Facets.NormalOf(
                _corners[first].Position, _corners[first + 1].Position, _corners[first + 2].Position);
            for (var corner = first; corner < first + 3; corner++)
                _corners[corner] = _corners[corner] with { Normal = normal };
        }

        return this;
    }

    /// <summary>Pushes the corners about by up to <paramref name="amount"/>, the same way for the same seed.</summary>
    public MeshPart Roughened(float amount, int seed = 0) =>
        Change(corner => corner with { Position = corner.Position + amount * Noise(corner.Position, seed) }).Faceted();

    /// <summary>Blends the part's colour into <paramref name="top"/> from its foot upwards.</summary>
    public MeshPart FadingTo(Color top)
    {
        var foot = _corners.Min(corner => corner.Position.Y);
        var height = MathF.Max(_corners.Max(corner => corner.Position.Y) - foot, float.Epsilon);
        return Change(corner => corner with
        {
            Color = Color.Lerp(corner.Color, top, (corner.Position.Y - foot) / height),
        });
    }

    /// <summary>Colours each corner by where it lies in the primitive, for patches of grass or stripes.</summary>
    public MeshPart Painted(Func<Vector3, Color> colorAt) =>
        Change(corner => corner with { Color = colorAt(corner.Position) });

    internal IEnumerable<MeshVertex> PlacedCorners()
    {
        if (!Matrix4x4.Invert(_placement, out var inverse))
            yield break;

        var normals = Matrix4x4.Transpose(inverse);
        var isMirrored = _placement.GetDeterminant() < 0;
        for (var i = 0; i < _corners.Count; i++)
        {
            var corner = _corners[isMirrored ? _corners.Count - 1 - i : i];
            yield return corner with
            {
                Position = Vector3.Transform(corner.Position, _placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normals)),
            };
        }
    }

    private MeshPart Then(Matrix4x4 step)
    {
        _placement *= step;
        return this;
    }

    private MeshPart Change(Func<MeshVertex, MeshVertex> change)
    {
        for (var i = 0; i < _corners.Count; i++)
            _corners[i] = change(_corners[i]);
        return this;
    }

    // Depends on the rounded position alone, so that corners which touch move together and the surface stays shut.
    private static Vector3 Noise(Vector3 position, int seed)
    {
        var cell = Vector3.Round(position * 997);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 40503);
        return new Vector3(Next(), Next(), Next());

        float Next()
        {
            hash = (hash ^ (hash >> 15)) * 2246822519 + 374761393;
            return (hash >> 8) / (float)(1 << 23) - 1;
        }
    }
}
