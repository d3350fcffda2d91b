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
        var poses = Strides.Select(stride => (Stride: stride, Swing: 0f)).Union(Swings.Select(swing => (Stride: 0f, Swing: swing)))
            .ToDictionary(pose => pose, pose => Mesh.Build(mesh => compose(mesh, pose.Stride, pose.Swing)));
        _walk = [.. Strides.Select(stride => poses[(stride, 0)])];
        _strike = [.. Swings.Select(swing => poses[(0, swing)])];
    }

    /// <summary>The time of two steps.</summary>
    public required float WalkSeconds { get; init; }

    public required float StrikeSeconds { get; init; }

    public required float Height { get; init; }

    /// <summary>How far ahead its blows land.</summary>
    public required float Reach { get; init; }

    /// <summary>What it shoots, if anything.</summary>
    public Mesh? Missile { get; init; }

    public Mesh Walking(float phase) => _walk[(int)(phase * _walk.Length) % _walk.Length];

    public Mesh Striking(float phase) => _strike[(int)(phase * _strike.Length) % _strike.Length];
}
