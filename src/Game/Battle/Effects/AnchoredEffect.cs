namespace Wayhold.Game.Battle;

/// <summary>An effect, and the node of a view at which it plays.</summary>
public sealed record AnchoredEffect(Template<ParticleView> Template, Node Anchor)
{
    /// <summary>Plays the effect where the anchor is now, and leaves it there.</summary>
    public ParticleView Drop(TemplatePoolAggregator pool) => pool.Spawn(Template, Anchor.Position, Anchor.Rotation);

    /// <summary>Plays the effect on the anchor, which carries it along.</summary>
    public ParticleView Attach(TemplatePoolAggregator pool) => pool.Spawn(Template, Anchor, worldPositionStay: false);
}
