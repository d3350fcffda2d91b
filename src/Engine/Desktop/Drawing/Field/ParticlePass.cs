/*
 * Splits emitters by what their particles are made of. Mesh particles enter the mesh queue during
 * Add, so that must happen before the queue is uploaded; sprite emitters are only noted, and their
 * particles are read in Draw. Both kinds report the space they cover to the footprint.
 */
namespace Wayhold.Engine.Desktop;

/// <summary>Draws sprite particles, the farthest emitter first, and hands mesh particles to the queue.</summary>
internal sealed class ParticlePass(MeshQueue meshes, SpriteBatch sprites, Stamps stamps, Footprint footprint)
{
    private readonly List<(float Depth, ParticleEmitter Emitter)> _emitters = [];

    public void Clear() => _emitters.Clear();

    public void Add(ParticleEmitter emitter, in FieldView view)
    {
        if (emitter.Effect.Mesh is not { } mesh)
        {
            if (!emitter.Particles.IsEmpty)
                _emitters.Add((view.DepthOf(emitter.Node.Position), emitter));
            return;
        }

        foreach (var particle in emitter.Particles)
        {
            var placement = Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Turn)
                * Matrix4x4.CreateScale(particle.Size);
            // Set after turning and scaling, so that neither of them moves the particle's
            // position.
            placement.Translation = particle.Position;
            meshes.Add(mesh, Material.Plain, placement, particle.Color, view);
            footprint.Add(view, mesh, placement);
        }
    }

    public void Draw(in FieldView view)
    {
        // Only emitters are sorted, far to near and then by arrival; the particles of one emitter
        // keep their own order.
        _emitters.Sort(static (a, b) => (b.Depth, a.Emitter.Arrival).CompareTo((a.Depth, b.Emitter.Arrival)));
        foreach (var (_, emitter) in _emitters)
        {
            foreach (ref readonly var particle in emitter.Particles)
                AddSprite(particle, emitter.Effect, view);
        }

        sprites.Flush(view, DrawState.TestsDepth);
    }

    /// <summary>
    /// Turns the sprite within its plane, which is the ground for flat effects and the camera's
    /// plane for the rest. A quarter turn sends right to up, and up to the opposite of right.
    /// </summary>
    private void AddSprite(in Particle particle, ParticleEffect effect, in FieldView view)
    {
        var (right, up) = effect.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = float.SinCos(particle.Turn);
        (right, up) = ((right * cos + up * sin) * particle.Size, (up * cos - right * sin) * particle.Size);

        // An upright sprite near the ground would be cut off by it, so it is drawn that much nearer.
        var centre = particle.Position - (effect.LiesFlat ? Vector3.Zero : view.Forward * particle.Size / 2);
        var stamp = stamps.Shape(effect.Sprite, particle.Size * view.PixelsPerUnitAt(centre));
        sprites.Add(stamp, centre, right, up, particle.Color);

        // Half the diagonals, which lead from the centre to the corners. With axes of (2, 0) and
        // (0, 2) they are (1, 1) and (1, -1), so the four points are the corners of a square 2
        // wide.
        var (rising, falling) = ((right + up) / 2, (right - up) / 2);
        footprint.Add(view, centre - rising, centre + rising, centre - falling, centre + falling);
    }
}
