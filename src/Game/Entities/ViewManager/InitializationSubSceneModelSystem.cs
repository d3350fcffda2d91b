namespace Wayhold.Game.Entities;

/// <summary>Gives views, once, to the level entities that were baked with the general scene.</summary>
[UpdateIn<InitializationPhase>]
public sealed class InitializationSubSceneModelSystem : EntitySystem
{
    protected override void OnCreate() => Require<EntityViewManager>();

    protected override void OnUpdate()
    {
        Enabled = false;
        var manager = Entities.GetSingletonObject<EntityViewManager>();
        foreach (var placed in Query<EntityIdentifier, EntityContextComponent>())
        {
            if (placed.Second.context == EntityContextType.Level && !manager.TryGetView(placed.Entity, out _))
                manager.RegisterExistEntity(Entities, placed.Entity, placed.First);
        }
    }
}
