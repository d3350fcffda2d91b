/*
 * Checks the entity store by changing it and comparing queries and reads with an expectation kept
 * apart from it. The random test holds a list beside the world and applies each step to both; the
 * loop tests destroy, disable or create entities inside a query's body and compare the visited
 * order. Make and MakeLamp build the rows from the small component types at the end. Updating the
 * world settles earlier changes, so one loop test runs with and without it, and the paged one
 * calls it first.
 */
using CsCheck;
using Wayhold.Engine.Entities;

namespace Wayhold.Engine.Tests;

public sealed class EntityStorageTests
{
    private readonly EntityWorld _world = new("Test");

    private EntityManager Entities => _world.Entities;

    [Fact]
    public void Any_history_of_changes_agrees_with_a_plain_list()
    {
        // Actions 0 to 4 create, 5 to 7 destroy, 8 and 9 add or remove the switch, 10 flips a
        // switch that is there, and the rest update the world. An empty model forces a create,
        // which also keeps the modulo below from dividing by zero.
        Gen.Select(Gen.Int[0, 11], Gen.Int[0, 1000]).Array[0, 400].Sample(threads: 1, iter: 200, assert: steps =>
        {
            var world = new EntityWorld("Model");
            var entities = world.Entities;
            var model = new List<(Entity Entity, int Number, bool HasSwitch, bool IsOn)>();
            var gone = new List<Entity>();
            foreach (var (action, number) in steps)
            {
                if (action < 5 || model.Count == 0)
                {
                    var created = entities.Create();
                    entities.Add(created, new Number(number));
                    model.Add((created, number, false, false));
                    continue;
                }

                var index = number % model.Count;
                var item = model[index];
                if (action < 8)
                {
                    entities.Destroy(item.Entity);
                    gone.Add(item.Entity);
                    model.RemoveAt(index);
                }
                else if (action < 10)
                {
                    if (item.HasSwitch)
                        entities.Remove<Switch>(item.Entity);
                    else
                        entities.Add(item.Entity, new Switch());
                    // The comparisons below are ordered, so the model must mirror storage order: a
                    // change of components moves the entity to the end, whereas a destroy closes
                    // the gap in place. An added switch starts enabled, which sets IsOn.
                    model.RemoveAt(index);
                    model.Add(item with { HasSwitch = !item.HasSwitch, IsOn = !item.HasSwitch });
                }
                else if (action == 10 && item.HasSwitch)
                {
                    entities.SetEnabled<Switch>(item.Entity, !item.IsOn);
                    model[index] = item with { IsOn = !item.IsOn };
                }
                else
                {
                    world.Update(0);
                }
            }

            var all = entities.Query().With<Number>();
            Assert.Equal(
                model.Where(m => !m.HasSwitch).Select(m => m.Entity),
                all.CopyTo([]).Where(entity => !entities.Has<Switch>(entity)));
            Assert.Equal(model.Where(m => m.IsOn).Select(m => m.Entity), all.With<Switch>().CopyTo([]));
            Assert.Equal(
                model.Where(m => m.HasSwitch && !m.IsOn).Select(m => m.Entity), all.WhereDisabled<Switch>().CopyTo([]));
            Assert.Equal(model.Count(m => m.HasSwitch), all.With<Switch>().EnabledOrNot<Switch>().Count);
            Assert.All(model, m => Assert.Equal(m.Number, entities.Read<Number>(m.Entity).Value));
            Assert.DoesNotContain(gone, entities.Exists);
        });
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_loop_passes_by_what_was_made_destroyed_or_disabled_under_it_and_its_references_hold(
        bool isSettled, bool isWatching)
    {
        var made = Enumerable.Range(0, 4).Select(Make).ToArray();
        var visited = new List<Entity>();
        if (isSettled)
            _world.Update(0);

        var rows = Entities.Query<Number, Switch>();
        foreach (var row in isWatching ? rows.WhereChanged<Number>() : rows)
        {
            // The first pass, on entity 0, destroys 1 and disables 2, so only 3 remains to visit.
            // The 5000 entities made in each pass must stay unvisited, and the repeated destroy
            // and disable in the second pass must do no harm.
            visited.Add(row.Entity);
            Entities.Destroy(made[1]);
            Entities.SetEnabled<Switch>(made[2], false);
            for (var i = 0; i < 5000; i++)
                Make(i);
            // Written after the storage has grown, so the row's reference must still point at live
            // data: the two entities end at 0 + 100 and 3 + 100.
            row.First.Value += 100;
        }

        Assert.Equal([made[0], made[3]], visited);
        Assert.Equal([100, 103], visited.Select(entity => Entities.Read<Number>(entity).Value));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    [InlineData(2, true, true)]
    [InlineData(3, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    [InlineData(3, true, true)]
    public void A_settled_loop_passes_by_the_later_rows_of_its_page_that_its_body_takes_away(
        int width, bool isWatching, bool isDestroying)
    {
        // Pages of 8, 16, 32 and 64 rows, all of whose rows are sure to match once settled.
        var made = Enumerable.Range(0, 120).Select(number => MakeLamp(number)).ToArray();
        _world.Update(0);
        var (expected, visited, taken) = (new List<Entity>(), new List<Entity>(), new bool[made.Length]);
        // Works out the expected visits without the store. Number 0 takes away 1 and 9, 4 takes 5
        // and 13, and so on, with targets capped at 119. Multiples of 4 are never taken, so 1, 5,
        // 9 up to 117 go, and 119 too, leaving 89 of 120.
        for (var number = 0; number < made.Length; number++)
        {
            if (!taken[number])
                expected.Add(made[number]);
            if (!taken[number] && number % 4 == 0)
                taken[Math.Min(number + 1, made.Length - 1)] = taken[Math.Min(number + 9, made.Length - 1)] = true;
        }

        var lamps = Entities.Query<Lamp>();
        var pairs = Entities.Query<Lamp, Number>();
        var triples = Entities.Query<Lamp, Number, Weight>();
        if (width == 1)
        {
            foreach (var row in isWatching ? lamps.WhereChanged<Lamp>() : lamps)
                Visit(row.Entity, ref row.First, row.First.Value, row.First.Value);
        }
        else if (width == 2)
        {
            foreach (var row in isWatching ? pairs.WhereChanged<Number>() : pairs)
                Visit(row.Entity, ref row.First, row.Second.Value, row.Second.Value);
        }
        else
        {
            foreach (var row in isWatching ? triples.WhereChanged<Weight>() : triples)
                Visit(row.Entity, ref row.First, row.Second.Value, row.Third.Value);
        }

        Assert.Equal(expected, visited);
        // The body raised Lamp by 1000 but left Number alone, so comparing them shows that each
        // write through the reference landed in its own row.
        Assert.All(expected, entity => Assert.Equal(
            1000 + Entities.Read<Number>(entity).Value, Entities.Read<Lamp>(entity).Value));

        void Visit(Entity entity, ref Lamp lamp, int second, int third)
        {
            visited.Add(entity);
            // The components were made with one number, so equality proves the columns line up.
            // This has to come before the addition, after which the value no longer indexes the
            // array; a second visit would therefore throw.
            Assert.Equal((lamp.Value, lamp.Value, made[lamp.Value]), (second, third, entity));
            if (lamp.Value % 4 == 0)
            {
                foreach (var later in new[] { lamp.Value + 1, lamp.Value + 9 })
                    TakeAway(made[Math.Min(later, made.Length - 1)]);
            }

            lamp.Value += 1000;
        }

        // Called twice for some entities, such as 9 from both 0 and 8, so taking away what is
        // already gone must be harmless.
        void TakeAway(Entity entity)
        {
            if (isDestroying)
                Entities.Destroy(entity);
            else if (Entities.Exists(entity))
                Entities.SetEnabled<Lamp>(entity, false);
        }
    }

    [Fact]
    public void A_template_is_unseen_and_its_copies_share_only_what_cannot_be_cloned()
    {
        var template = Make(7);
        Entities.Add(template, new TemplateTag());
        Entities.Add(template, new Shared());
        Entities.SetEnabled<Switch>(template, false);
        Entities.AddBuffer<Item>(template).Add(new Item(1));

        // The copy must take over the disabled switch and get a buffer of its own, yet not the
        // template tag, or the query below would come back empty.
        var copy = Entities.Instantiate(template);
        Entities.GetBuffer<Item>(copy).Add(new Item(2));

        Assert.Equal([copy], Entities.Query<Number>().CopyTo([]));
        Assert.Equal((7, false), (Entities.Read<Number>(copy).Value, Entities.IsEnabled<Switch>(copy)));
        Assert.Same(Entities.Read<Shared>(template), Entities.Read<Shared>(copy));
        Assert.Equal((1, 2), (Entities.GetBuffer<Item>(template).Count, Entities.GetBuffer<Item>(copy).Count));
    }

    [Fact]
    public void A_stale_handle_never_reaches_the_entity_that_took_its_place()
    {
        var stale = Make(1);
        Entities.Destroy(stale);
        var heir = Make(2);

        // This second destroy comes when the heir may have reused the slot, so it must leave the
        // heir alone.
        Entities.Destroy(stale);

        Assert.True(Entities.Exists(heir));
        Assert.False(Entities.Has<Number>(stale) || Entities.Exists(Entity.Null));
        Assert.Throws<InvalidOperationException>(() => Entities.Read<Number>(stale));
        Assert.Contains("Shared", Assert.Throws<InvalidOperationException>(() => Entities.Read<Shared>(heir)).Message);
    }

    [Fact]
    public void Steady_coming_and_going_allocates_nothing()
    {
        var template = Make(0);
        Entities.Add(template, new TemplateTag());
        // The first run lets storage reach its working size; the second is measured. A copy starts
        // at 0, gains 1 a frame and goes at 20, so the population levels off instead of growing,
        // and the 19 left over are finished by the second run.
        Churn();
        var before = GC.GetAllocatedBytesForCurrentThread();

        Churn();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Churn()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                Entities.Instantiate(template);
                foreach (var row in Entities.Query<Number>().With<Switch>())
                {
                    if (++row.First.Value == 20)
                        Entities.Destroy(row.Entity);
                }

                _world.Update(0);
            }
        }
    }

    private Entity Make(int number)
    {
        var entity = Entities.Create();
        Entities.Add(entity, new Number(number));
        Entities.Add(entity, new Switch());
        return entity;
    }

    private Entity MakeLamp(int number)
    {
        var entity = Entities.Create();
        Entities.Add(entity, new Lamp(number));
        Entities.Add(entity, new Number(number));
        Entities.Add(entity, new Weight(number));
        return entity;
    }

    private record struct Number(int Value) : IComponent;

    private record struct Lamp(int Value) : IEnableable;

    private record struct Weight(int Value) : IComponent;

    private record struct Switch : IEnableable;

    private record struct Item(int Value) : IBufferElement;

    /// <summary>
    /// A class, so a copied entity refers to the same instance, where the structs are copied by
    /// value.
    /// </summary>
    private sealed class Shared : IComponent;
}
