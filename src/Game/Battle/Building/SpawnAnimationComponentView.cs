namespace Wayhold.Game.Battle;

/// <summary>Moves a new building's model into its place, once, when the entity asks for it.</summary>
public sealed class SpawnAnimationComponentView(Node animTransform, AnchoredEffect spawnEffect)
    : EffectComponentView<SpawnAnimationComponent>
{
    private Tween? _move;

    public float Duration { get; init; } = 0.5f;

    public Curve AnimationCurve { get; init; } = Ease.Linear;

    public Vector3 StartOffset { get; init; }

    public override void BindBreak()
    {
        base.BindBreak();
        FinishMove();
    }

    protected override void OnUpdateData(ref SpawnAnimationComponent data)
    {
        if (!data.isShowRequest)
            return;

        data.isShowRequest = false;
        FinishMove();
        var end = animTransform.Position;
        animTransform.Position = end + StartOffset;
        _move = animTransform.TweenPosition(end, Duration).Eased(AnimationCurve);
        spawnEffect.Drop(Pool);
    }

    // The model's place at rest is only known while it is there.
    private void FinishMove() => _move?.Complete();
}
