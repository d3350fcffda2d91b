using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>Makes pooled effects out of particle layers.</summary>
internal static class Effect
{
    /// <summary>Glints that fly apart and slow down.</summary>
    public static readonly ParticleEffect Sparks = new()
    {
        Sprite = ParticleSprite.Spark,
        Drag = 6,
        Lifetime = (0.3f, 0.45f),
        Colors = [Color.White, Palette.GoldLight],
    };

    /// <summary>Clouds that roll away along the ground.</summary>
    public static readonly ParticleEffect Dust = new()
    {
        Sprite = ParticleSprite.Puff,
        Angle = (70, 88),
        Drag = 4,
        Lifetime = (0.45f, 0.7f),
        SizeOverLife = LifeCurves.Pop,
        Colors = [Color.White, Palette.Cream],
    };

    /// <summary>Solid bits that are thrown up and bounce.</summary>
    public static readonly ParticleEffect Chips = new()
    {
        Mesh = Mesh.Build(mesh => mesh.Box(1, 0.6f, 0.8f, Color.White).At(0, -0.3f, 0)),
        Angle = (10, 50),
        Gravity = 16,
        Bounces = true,
        Spin = (200, 600),
        Size = (0.12f, 0.2f),
        Lifetime = (0.6f, 0.85f),
    };

    /// <summary>One ring that spreads along the ground.</summary>
    public static readonly ParticleEffect Wave = new()
    {
        Burst = 1,
        Sprite = ParticleSprite.Ring,
        LiesFlat = true,
        Lifetime = 0.5f,
        SizeOverLife = LifeCurves.Swell,
        AlphaOverLife = LifeCurves.Dwindle,
    };

    /// <summary>Signs that float up around a building.</summary>
    public static readonly ParticleEffect Rising = new()
    {
        Radius = (0.5f, 1),
        Angle = 0,
        Speed = (2, 3.2f),
        Size = (0.4f, 0.6f),
        Lifetime = (0.6f, 0.9f),
        SizeOverLife = LifeCurves.Pop,
    };

    /// <summary>An effect of layers, each at a height above the place where it plays.</summary>
    public static Template<ParticleView> Of(string name, params (float Height, ParticleEffect Particles)[] layers) =>
        new(() => Build(name, layers));

    public static ParticleView Build(string name, params (float Height, ParticleEffect Particles)[] layers)
    {
        var root = new Node(name);
        var handlers = Array.ConvertAll(layers, layer =>
        {
            var node = root.AddAt("Layer", 0, layer.Height, 0);
            node.Add(new ParticleEmitter(layer.Particles));
            return node.Add(new StopParticleHandler());
        });

        // The main emitter throws nothing itself: playing it plays the layers below.
        return root.Add(new ParticleView(root.Add(new ParticleEmitter(new ParticleEffect())), handlers));
    }
}
