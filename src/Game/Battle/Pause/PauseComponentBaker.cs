namespace Wayhold.Game.Battle;

/// <summary>Gives a model its <see cref="PauseComponent"/>, enabled or not.</summary>
public sealed class PauseComponentBaker(bool isEnable = true, PauseComponent component = default)
    : IEntityExtraComponentBaker
{
    public void Bake(Baker baker, Entity entity, Node root) => baker.AddComponent(entity, component, isEnable);
}
