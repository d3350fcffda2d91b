/*
 * Turns an effect's ranges into single particles and carries them through their lives.
 * ParticleEmitter calls Launch for each particle it owes, then Advance once a frame, dropping
 * those for which it returns false. Launch places a particle in world space, so gravity and the
 * bounce plane ignore the node's rotation.
 */
namespace Wayhold.Engine.Rendering;

/// <summary>The birth and flight of a single particle.</summary>
internal static class ParticleMotion
{
    /// <summary>
    /// The negative Y turns a fall into a rise: 5 down becomes 2 up, while sideways speed keeps
    /// 60%.
    /// </summary>
    private static readonly Vector3 KeptOnBounce = new(0.6f, -0.4f, 0.6f);

    public static Particle Launch(ParticleEffect effect, in Matrix4x4 placement)
    {
        var random = GameRandom.Effects;
        var (sin, cos) = float.SinCos(random.Range(0, float.Tau));
        var outward = new Vector3(cos, 0, sin);

        // Drawn by its cosine, so that a wide cone is filled evenly and not crowded at its poles.
        var rise = random.Range(float.CosPi(effect.Angle.Max / 180), float.CosPi(effect.Angle.Min / 180));
        // The root gives the sideways share that makes the length 1, so a rise of 0.6 goes with
        // 0.8 outwards.
        var direction = outward * MathF.Sqrt(MathF.Max(0, 1 - rise * rise)) + Vector3.UnitY * rise;
        var spin = float.DegreesToRadians(effect.Spin.Draw());

        var particle = new Particle
        {
            Position = Vector3.Transform(outward * effect.Radius.Draw(), placement),
            Velocity = Vector3.TransformNormal(direction * effect.Speed.Draw(), placement),
            Lifetime = effect.Lifetime.Draw(),
            BirthSize = effect.Size.Draw() * Vector3.TransformNormal(Vector3.UnitX, placement).Length(),
            BirthColor = effect.Colors[random.Range(0, effect.Colors.Count)],
            Spin = spin,
            Turn = spin == 0 ? 0 : random.Range(0, float.Tau),
            Axis = Vector3.Normalize(new Vector3(sin, random.Range(-1f, 1f), -cos)),
        };
        // Zero seconds cause no travel, but fill in the colour and size for the first drawing.
        Advance(ref particle, effect, seconds: 0);
        return particle;
    }

    /// <summary>Moves the particle on, and tells whether it still lives.</summary>
    public static bool Advance(ref Particle particle, ParticleEffect effect, float seconds)
    {
        particle.Age += seconds;
        // Leaving here also keeps a zero lifetime out of the division below.
        if (particle.Age >= particle.Lifetime)
            return false;

        particle.Velocity.Y -= effect.Gravity * seconds;
        particle.Velocity *= MathF.Exp(-effect.Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Turn += particle.Spin * seconds;
        // A particle already rising is left alone, or the bounce would send it down again.
        if (effect.Bounces && particle.Position.Y < 0 && particle.Velocity.Y < 0)
        {
            particle.Position = particle.Position with { Y = 0 };
            particle.Velocity *= KeptOnBounce;
        }

        var life = particle.Age / particle.Lifetime;
        var color = Color.Lerp(particle.BirthColor, effect.EndColor ?? particle.BirthColor, life);
        particle.Color = color with { A = color.A * effect.AlphaOverLife(life) };
        particle.Size = particle.BirthSize * effect.SizeOverLife(life);
        return true;
    }
}
