namespace Wayhold.Game.App;

/// <summary>Brings a fireball down so that it bursts just as the spell destroys the building.</summary>
internal sealed class FireballFall(ParticleView effect, Node ball, AnchoredEffect blast) : NodeComponent
{
    // The effect goes with its building, so the blast must be on its way by that frame.
    private const float Lead = 0.02f;

    private static readonly Vector3 Impact = new(0, 0.8f, 0);

    private TemplatePoolAggregator _pool = null!;
    private DestroyBuildingSpellConfig _spell = null!;
    private float _seconds;

    [Inject]
    public void Construct(TemplatePoolAggregator pool, DestroyBuildingSpellConfig spell) =>
        (_pool, _spell) = (pool, spell);

    protected override void OnEnable()
    {
        _seconds = 0;
        Place(0);
    }

    protected override void OnUpdate()
    {
        _seconds += Time.Delta;
        if (_seconds < _spell.WaitDestroyTime - Lead)
        {
            Place(_seconds / _spell.WaitDestroyTime);
            return;
        }

        blast.Drop(_pool);
        effect.Despawn();
    }

    // It comes in across the middle of the screen, where there is room to see it.
    private void Place(float share)
    {
        var sky = new Vector3(Node.Position.X > 0 ? -9 : 9, 8, 0);
        ball.LocalPosition = Vector3.Lerp(sky, Impact, share * (0.55f + 0.45f * share));
    }
}
