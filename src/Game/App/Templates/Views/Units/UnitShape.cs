using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>A kind of unit as a flip book: one mesh for each pose, so that a whole unit is a single model.</summary>
internal sealed class UnitShape
{
    /// <summary>How far into a round of striking the blow lands.</summary>
    public const float BlowPhase = 0.55f;

    // From 1, drawn back, to -1, struck home.
    private static readonly float[] Swings = [0, 0.5f, 1, 1, -1, -1, -0.5f, 0];
    private static readonly float[] Strides = [0, 0.7f, 1, 0.7f, 0, -0.7f, -1, -0.7f];

    private readonly Mesh[] _walk;
    private readonly Mesh[] _strike;

    /// <param name="compose">Builds the unit, facing along Z, for a stride and a swing, each from -1 to 1.</param>
    public UnitShape(Action<MeshBuilder, float, float> compose)
    {
        var walking = Strides.Distinct().ToDictionary(stride => stride, stride => Pose(stride, swing: 0));
        var striking = Swings.Distinct().ToDictionary(swing => swing, swing => Pose(stride: 0, swing));
        _walk = [.. Strides.Select(stride => walking[stride])];
        _strike = [.. Swings.Select(swing => striking[swing])];

        // The whole figure bobs with its steps and lunges with its blows.
        Mesh Pose(float stride, float swing) => Mesh.Build(whole => whole
            .Add(Mesh.Build(mesh => compose(mesh, stride, swing)))
            .Turned(-8 * swing, 0, 4 * stride)
            .At(0, 0.06f * MathF.Abs(stride), -0.08f * swing));
    }

    public int WalkPages => _walk.Length;

    /// <summary>The time of two steps.</summary>
    public required float WalkSeconds { get; init; }

    public required float Height { get; init; }

    /// <summary>How far ahead its blows land.</summary>
    public required float Reach { get; init; }

    /// <summary>What it shoots, if anything.</summary>
    public Mesh? Missile { get; init; }

    public Mesh Walking(float phase) => _walk[(int)(phase * _walk.Length) % _walk.Length];

    public Mesh Striking(float phase) => _strike[(int)(phase * _strike.Length) % _strike.Length];
}
