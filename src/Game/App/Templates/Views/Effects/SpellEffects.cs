/*
 * Defines the effects of the spells as templates. Heal and Blast run out by themselves, while the
 * two haste effects loop and have to be ended from outside. Fireball is more than a set of layers:
 * BuildFireball adds a burning ball and a FireballFall, which moves the ball, drops the Blast and
 * then despawns the whole effect.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The effects of the spells.</summary>
internal static class SpellEffects
{
    /// <summary>
    /// The first ring comes from the Burst, and a Rate of 3 over 0.7 lets about two more follow it.
    /// </summary>
    public static readonly Template<ParticleView> Heal = Effect.Of(
        "Heal",
        (0.12f, Effect.Wave with
        {
            Burst = 1,
            Rate = 3,
            Duration = 0.7f,
            Size = 3.6f,
            Lifetime = 0.7f,
            Colors = [Color.White],
        }),
        (0.4f, Effect.Rising with
        {
            Burst = 4,
            Rate = 16,
            Duration = 0.9f,
            Sprite = ParticleSprite.Plus,
            Colors = [Color.White, Color.Rgb(0x1FB85A), Color.Rgb(0xC9FFC2)],
        }));

    public static readonly Template<ParticleView> BuildingHaste = Effect.Of(
        "BuildingHaste",
        (0.12f, Effect.Wave with { Loops = true, Duration = 0.55f, Size = 3.2f, Colors = [Palette.Gold] }),
        (0.2f, Effect.Rising with
        {
            Loops = true,
            Rate = 11,
            Sprite = ParticleSprite.Spark,
            Speed = (3, 4.5f),
            Colors = [Palette.Gold, Palette.GoldLight, Color.White],
        }));

    /// <summary>
    /// The negative height puts the sparks below the point where the effect is played.
    /// </summary>
    public static readonly Template<ParticleView> UnitHaste = Effect.Of(
        "UnitHaste",
        (-0.42f, Effect.Sparks with
        {
            Loops = true,
            Rate = 20,
            Radius = (0, 0.25f),
            Size = (0.28f, 0.42f),
            Colors = [Palette.Gold, Color.White],
        }));

    /// <summary>
    /// The template only keeps the method. BuildFireball reads Flames, Blast and Core, which are
    /// initialised further down, so it must not run before this class has finished initialising.
    /// </summary>
    public static readonly Template<ParticleView> Fireball = new(BuildFireball);

    /// <summary>
    /// Shared by the ball and the Blast. The wide Angle replaces Dust's flat 70 to 88, so flames
    /// fly in all directions. This field must stay above Blast, whose initialiser copies it at
    /// once; static fields are set in the order written.
    /// </summary>
    private static readonly ParticleEffect Flames = Effect.Dust with
    {
        Angle = (0, 180),
        Spin = (-90, 90),
        Colors = [Palette.GoldLight, Palette.Gold, Palette.Orange],
        EndColor = Palette.Red,
    };

    /// <summary>
    /// The smoke has negative Gravity and so drifts upwards, while the chips keep the preset's pull
    /// and fall back.
    /// </summary>
    public static readonly Template<ParticleView> Blast = Effect.Of(
        "Blast",
        (0.12f, Effect.Wave with { Size = 7.5f, Colors = [Palette.GoldLight] }),
        (0.4f, Effect.Dust with
        {
            Burst = 12,
            Radius = (0.3f, 0.9f),
            Speed = (1, 4),
            Gravity = -7,
            Size = (1, 1.5f),
            Lifetime = (1, 1.6f),
            Colors = [Color.Rgb(0x5A5570), Color.Rgb(0x837D96)],
        }),
        (1, Flames with { Burst = 20, Angle = (0, 95), Speed = (2, 7.5f), Size = (1.2f, 1.9f) }),
        (0.8f, Effect.Chips with
        {
            Burst = 18,
            Speed = (6, 10),
            Size = (0.18f, 0.36f),
            Lifetime = (1.1f, 1.6f),
            Colors = [Palette.Stone, Palette.WoodDark, Palette.Ink],
        }));

    private static readonly Mesh Core = Mesh.Build(mesh => mesh.Sphere(0.5f, Palette.Gold).FadingTo(Color.White));

    private static ParticleView BuildFireball()
    {
        // The size runs from 1 down to 0.5 over a ring's life, so the ring closes in from 4.4 to
        // 2.2 instead of spreading. A life of 0.6 against a loop of 0.3 lets two rings overlap.
        var warning = Effect.Wave with
        {
            Loops = true,
            Duration = 0.3f,
            Size = 4.4f,
            Lifetime = 0.6f,
            SizeOverLife = life => 1 - 0.5f * life,
            AlphaOverLife = LifeCurves.Swell,
            Colors = [Palette.Red],
        };
        // Build is used instead of Of because the finished view is needed here, to hang the ball
        // and the fall on its node.
        var effect = Effect.Build("Fireball", (0.12f, warning));

        var ball = effect.Node.AddChild("Ball");
        ball.Add(new Model(Core, Material.Unlit(Color.White) with { Shadow = ShadowRole.Casts }));
        ball.Add(new ParticleEmitter(Flames with
        {
            Loops = true,
            Rate = 70,
            Speed = (0.5f, 2),
            Size = (0.9f, 1.4f),
            Lifetime = (0.3f, 0.5f),
        }));
        // Added last, since it needs the view, the ball and a Blast anchored to the effect's node.
        effect.Node.Add(new FireballFall(effect, ball, Blast.At(effect.Node)));
        return effect;
    }
}
