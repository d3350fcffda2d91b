namespace Wayhold.Game.Battle;

/// <summary>Keeps a looping effect on an entity for as long as one of its paces is changed.</summary>
public abstract class StatModificationView<TData>(AnchoredEffect effect) : EffectComponentView<TData>
    where TData : struct, IComponent, IEquatable<TData>, IStatModification
{
    private readonly TrackedEffect _instance = new();

    protected override void OnUpdateData(ref TData data)
    {
        if (!data.IsModify())
            _instance.Despawn();
        else if (!_instance.IsPlaying)
            _instance.Track(effect.Attach(Pool));
    }
}
