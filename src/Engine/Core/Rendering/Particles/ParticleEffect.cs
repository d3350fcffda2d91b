namespace Wayhold.Engine.Rendering;

/// <summary>What an emitter throws out and how it moves. Times are in seconds, lengths in the node's units.</summary>
public sealed record ParticleEffect
{
    /// <summary>Particles thrown at once at the start, and again on each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for the length of <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public Spread Lifetime { get; init; } = 0.6f;

    /// <summary>How far from the node, in its ground plane, a particle is born. It sets off outwards.</summary>
    public Spread Radius { get; init; }

    /// <summary>Degrees from the node's up: 0 is a jet, 90 a ring along the ground, (0, 180) every way.</summary>
    public Spread Angle { get; init; } = (0, 180);

    public Spread Speed { get; init; }

    /// <summary>The downward pull; a negative one makes smoke rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly a particle loses its speed: it travels speed / drag in all.</summary>
    public float Drag { get; init; }

    /// <summary>Makes particles bounce on the plane at height zero.</summary>
    public bool Bounces { get; init; }

    /// <summary>Makes living particles move with the node; otherwise they stay behind as a trail.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>A sprite's width, or the factor by which a mesh is scaled.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn to as they age, if any.</summary>
    public Color? EndColor { get; init; }

    public Func<float, float> SizeOverLife { get; init; } = LifeCurves.Dwindle;

    public Func<float, float> AlphaOverLife { get; init; } = LifeCurves.Steady;

    public ParticleSprite Sprite { get; init; }

    /// <summary>Lays sprites on the ground, as a shock wave lies, instead of facing them to the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Makes each particle a lit, tumbling copy of this mesh instead of a sprite.</summary>
    public Mesh? Mesh { get; init; }
}
