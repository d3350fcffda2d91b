/*
 * Checks how entities, their pooled views and the registry of kinds behave, mainly through the
 * small ViewWorld. Entities come from the manager at once, from lazy orders that a later step
 * carries out, or from the placer with a transform and component overrides. Stepping the host runs
 * the systems that push component data into views, so the asserts on shown values come after a
 * step. Destroying an entity releases its view to a pool, and two tests keep a part of the old
 * view to see it serve the next entity.
 */
using Wayhold.Engine.Entities;
using Wayhold.Engine.Physics;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;

namespace Wayhold.Game.Tests;

public sealed class EntityViewTests
{
    [Fact]
    public void A_view_draws_the_first_value_after_each_binding_and_then_only_changes()
    {
        using var world = new ViewWorld();
        var first = world.Manager.Instantiate(world.Entities, "Crate");
        // The list belongs to the view and not to the entity, so it can be read after the entity
        // is gone. The second crate adds to this same list only because the pool hands the same
        // view out again.
        var shown = world.ViewOf(first)!.GetComponentView<ViewWorld.CyclesView>()!.Shown;
        world.Host.Step(2);

        // Writes the value that was already drawn, so the next step must add nothing to the list.
        world.Entities.Get<ManualTimer>(first).cycles = 1;
        world.Host.Step();
        world.Entities.Set(first, new ManualTimer { cycles = 2, currentTime = 5 });
        world.Host.Step(2);
        // The view itself zeroed the 5 through the ref it was given. Two steps have run since the
        // change, so a redraw caused by that write would show up as a second 2.
        Assert.Equal(0, world.Entities.Read<ManualTimer>(first).currentTime);

        world.Manager.Destroy(world.Entities, first);
        world.Entities.Set(world.Manager.Instantiate(world.Entities, "Crate"), default(ManualTimer));
        world.Host.Step();

        // 1 comes from the model, 2 from the change, and 0 is the first value of the second
        // binding.
        Assert.Equal([1, 2, 0], shown);
    }

    [Fact]
    public void A_component_view_that_joins_a_bound_view_is_served_until_it_leaves()
    {
        using var world = new ViewWorld();
        var crate = Make(world, "Crate");
        var (view, guest) = (world.ViewOf(crate)!, new ViewWorld.CyclesView());
        world.Host.Step(2);

        // The guest joins after 1 was drawn and the timer has not changed since, yet it must still
        // receive 1 as its own first value.
        view.AddComponentView(guest);
        world.Host.Step();
        view.RemoveComponentView(guest);
        world.Entities.Get<ManualTimer>(crate).cycles = 2;
        world.Host.Step();

        Assert.Equal([1], guest.Shown);
        Assert.Equal([1, 2], view.GetComponentView<ViewWorld.CyclesView>()!.Shown);
    }

    [Fact]
    public void A_doomed_entity_outlives_one_frame_and_then_gives_back_its_own_view()
    {
        using var world = new ViewWorld();
        var (doomed, other) = (Make(world, "Crate"), Make(world, "Crate"));
        // Both are fetched up front, because the entity can no longer be read once it is
        // destroyed. The later null shows up in this variable only because the component is an
        // object shared with the entity, not a copied value.
        var (view, reference) = (world.ViewOf(doomed)!, world.Entities.Read<ViewReferenceComponent>(doomed));
        Assert.Same(view, reference.view);

        // Enabling the tag only marks the entity. The first step leaves it in place and the second
        // removes it and releases the view.
        world.Entities.SetEnabled<DestroyQueueComponentTag>(doomed, true);
        world.Host.Step();
        Assert.True(world.Entities.Exists(doomed));
        world.Host.Step();

        Assert.False(world.Entities.Exists(doomed) || view.Node.IsLive);
        Assert.Equal((Entity.Null, null), (view.Entity, reference.view));
        Assert.NotNull(world.Entities.Read<ViewReferenceComponent>(other).view);
    }

    [Fact]
    public void A_pooled_view_s_collider_names_the_entity_it_stands_for_and_none_once_released()
    {
        using var world = new ViewWorld();
        var first = Make(world, "Crate");
        var collider = world.ViewOf(first)!.Node.FindBelow<Collider>()!;
        Assert.Equal(first, collider.GetEntity());

        world.Manager.Destroy(world.Entities, first);
        world.Host.Step();
        Assert.Equal(Entity.Null, collider.GetEntity());

        var second = Make(world, "Crate");
        // The same collider object comes back from the pool, so its link to an entity has to be
        // renewed with each binding.
        Assert.Same(collider, world.ViewOf(second)!.Node.FindBelow<Collider>());
        Assert.Equal(second, collider.GetEntity());
    }

    [Fact]
    public void Deferred_creations_happen_once_with_their_changes_despite_an_unknown_key()
    {
        using var world = new ViewWorld();
        // Nothing exists until the step. The changes are applied in order, so the second timer
        // wins with 3. SetData for a component that the kind lacks is dropped, while AddData adds
        // one, which also makes this crate easy to find.
        world.Manager.LazyInstantiate().SetKey("Crate")
            .SetData(new ManualTimer { cycles = 2 })
            .SetData(new BoxColliderProviderComponent())
            .SetData(new ManualTimer { cycles = 3 })
            .AddData(new LevelGuidComponent { value = 9 });
        // Keys are case-sensitive, so this order fails. The Relic ordered after it must still be
        // made.
        world.Manager.LazyInstantiate().SetKey("crate");
        world.Manager.LazyInstantiate().SetKey("Relic");

        world.Host.Step();

        var crate = world.Entities.GetSingletonEntity<LevelGuidComponent>();
        Assert.Equal([3], world.ViewOf(crate)!.GetComponentView<ViewWorld.CyclesView>()!.Shown);
        Assert.False(world.Entities.Has<BoxColliderProviderComponent>(crate));
        world.Host.Step();
        // The second step must neither repeat the two creations nor report the failed order again.
        Assert.Equal(2, world.Entities.Query<EntityIdentifier>().Count);
        Assert.Contains("'crate'", Assert.Single(world.Host.Errors).Message);
    }

    [Fact]
    public void Teardown_takes_level_entities_and_pending_orders_and_spares_persistent_ones()
    {
        using var world = new ViewWorld(ViewWorld.Model("Crate"));
        // A model placed in the scene becomes an entity with a view as well. It is the only
        // identified entity at this point, so the singleton lookup is valid.
        Assert.NotNull(world.ViewOf(world.Entities.GetSingletonEntity<EntityIdentifier>()));
        var relic = Make(world, "Relic");
        Make(world, "Crate");
        world.Manager.LazyInstantiate().SetKey("Crate");

        world.Placer.DestroyAll();
        world.Host.Step();

        var bound = new List<Entity>();
        world.Manager.DoForEach((entity, _) => bound.Add(entity));
        // Of the placed crate, the made crate, the relic and the pending order, only the relic
        // remains, both among the bound views and among the entities.
        Assert.Equal([relic], bound);
        Assert.Equal([relic], world.Entities.Query<EntityIdentifier>().CopyTo([]));
    }

    /// <summary>
    /// Equal axes go into the transform's single scale, and a difference as small as 0.0000005
    /// still counts as equal. With 1, 2, 3 the transform keeps scale 1 and the collider's size
    /// takes the stretch.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 2, false)]
    [InlineData(1, 1.0000005f, 1, 1, false)]
    [InlineData(1, 2, 3, 1, true)]
    public void A_placed_entity_and_its_view_take_the_pack_and_the_overrides(
        float x, float y, float z, float uniformScale, bool isStretched)
    {
        using var world = new ViewWorld();
        var pack = new TransformPack { pX = 4, pZ = -5, rY = 90, sX = x, sY = y, sZ = z };

        // The overrides replace a component the kind has, such as the timer, or add one it lacks,
        // such as the level guid. A null entry is skipped.
        var entity = world.Placer.Instantiate(
            "Crate", pack, new ManualTimer { cycles = 7 }, null, new LevelGuidComponent());
        world.Host.Step();

        var node = world.ViewOf(entity)!.Node;
        Assert.Equal(new Vector3(4, 0, -5), node.Position);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, node.Forward), 0, 1e-5);
        Assert.InRange(Vector3.Distance(pack.GetScale(), node.LocalScale), 0, 1e-5);
        Assert.Equal(uniformScale, world.Entities.Read<EntityTransform>(entity).Scale);
        Assert.Equal(isStretched ? pack.GetScale() : Vector3.One, world.Entities.Read<EntityCollider>(entity).Size);
        Assert.Equal(7, world.Entities.Read<ManualTimer>(entity).cycles);
        Assert.True(world.Entities.Has<LevelGuidComponent>(entity));
    }

    [Theory]
    [InlineData("Crate", "registered twice")]
    [InlineData("", "without a key")]
    public void A_registry_needs_one_key_for_each_row(string secondKey, string message)
    {
        using var host = new HeadlessHost();
        var row = new EntityTemplateRaw("Crate", View: null, new Template(() => ViewWorld.Model("Crate")));
        var registry = new Node().Add(
            new EntityViewTemplateConfigAuthoring(new EntityTemplateConfig(row, row with { Key = secondKey })));

        // The keys are checked while the registry is baked, before any entity is made from it.
        var error = Assert.Throws<ArgumentException>(() => new Baker(new EntityManager()).Bake(registry.Node));

        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void There_is_one_world_and_it_ends_with_its_node()
    {
        using var world = new ViewWorld();
        var instance = world.World.Instance!;

        world.Host.Run(world.World.Create());
        Assert.Equal("World : [LevelWorld] is already created", Assert.Single(world.Host.Errors).Message);
        // The refused second creation must leave the running world in place as the default.
        Assert.Same(instance, EntityWorld.Default);

        world.World.Node.DestroyNow();
        world.Host.Step();
        Assert.Equal((null, null, 0), (world.World.Instance, EntityWorld.Default, instance.Entities.Count));
    }

    [Fact]
    public void The_resolver_does_not_outlive_its_host()
    {
        // The resolver is reached statically, so a container left behind by one world would leak
        // into the next test.
        new ViewWorld().Dispose();
        using var host = new HeadlessHost();

        var error = Assert.Throws<InvalidOperationException>(WorldResolver.Resolve<WorldManager>);

        Assert.Equal("Resolver not initialized!", error.Message);
    }

    private static Entity Make(ViewWorld world, string key) => world.Manager.Instantiate(world.Entities, key);
}
