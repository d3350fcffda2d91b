using Wayhold.Engine.Entities;
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>A running battle for a test to set up by hand. The test fails if anything logs an error.</summary>
public class TestBattle : HeadlessBattle, IDisposable
{
    private int _sitesPlaced;

    /// <summary>Starts an empty level, or the given one, with the opponent held back unless it is asked for.</summary>
    public TestBattle(
        string level = EmptyLevel, int seed = 1, bool withOpponent = false, Action<IContainerBuilder>? configure = null)
        : base(seed, configure)
    {
        StartLevel(level);
        System<CompBehaviorSystemGroup>().Enabled = withOpponent;
    }

    public bool AllowsErrors { get; set; }

    public TestEntity[] Units => All<MoveOnLineComponent>();

    public TestEntity[] Ways => All<WayEdgeComponent>();

    public TestEntity[] Buildings => All<WayNodeComponent>();

    /// <summary>The entities with a component, but for those queued for destruction.</summary>
    public TestEntity[] All<T>() where T : IComponent =>
        [.. Entities.Query<T>().CopyTo([]).Where(Entities.IsAlive).Select(Wrap)];

    public TestEntity Wrap(Entity entity) => new(Entities, entity);

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Places a building. Those given no place stand around a circle, each in sight of the others.</summary>
    public TestEntity Building(
        AffiliationConstantID side,
        int? health = null,
        string kind = "Barracks",
        (float X, float Z)? at = null,
        int? level = null)
    {
        var building = Site(kind, side, at);
        building.Get<HealthComponent>().value = health ?? building.Health;
        building.Get<BuildingLevelComponent>().level = level ?? building.Level;
        return building;
    }

    public TestEntity BuildPoint(AffiliationConstantID side, (float X, float Z)? at = null) =>
        Site("BuildPoint", side, at);

    /// <summary>Places a unit that walks from a point toward a building.</summary>
    public TestEntity Unit(
        AffiliationConstantID side,
        int troops,
        Vector3 at,
        TestEntity toward,
        Entity way = default,
        string kind = "Soldier")
    {
        var transform = new EntityTransform(at, Rotations.Facing(toward.Position - at));
        var unit = Wrap(Place(kind, side, at.X, at.Z, transform, new HealthComponent(troops, troops)));
        ref var move = ref unit.Get<MoveOnLineComponent>();
        (move.way, move.destination, move.isCanMove) = (way, toward, true);
        return unit;
    }

    /// <summary>Has a unit reach a building, and runs the frame in which it is spent.</summary>
    public void Arrive(AffiliationConstantID side, int troops, TestEntity at)
    {
        Unit(side, troops, at.Position, at).Get<MoveOnLineComponent>().isReached = true;
        Step();
    }

    /// <summary>Orders a way, runs a frame, and returns its edge.</summary>
    public TestEntity LayWay(TestEntity from, TestEntity to)
    {
        Entities.QueueCommand<CreateWayCommand>().Set(from, to);
        Step();
        return Wrap(from.Get<WayNodeComponent>().FindEdgeByDestination(to));
    }

    public void Erase(AffiliationConstantID side, Entity edge)
    {
        Entities.QueueCommand<EraserCommand>().Set(side, edge);
        Step();
    }

    /// <summary>Orders a building or an upgrade, unpaid, and runs a frame.</summary>
    public void Build(TestEntity target, string kind = "Barracks")
    {
        Entities.QueueCommand<BuildCommand>().Set(target.Side, kind, target);
        Step();
    }

    /// <summary>Clicks a point of the field within one frame, and waits until the battle has seen it.</summary>
    public void Tap(Vector3 point) => Gesture(pointer => pointer.Click(OnScreen(point)));

    /// <summary>Presses, jumps and releases within one frame, and waits until the battle has seen it.</summary>
    public void Flick(Vector3 from, Vector3 to) => Gesture(pointer => pointer.Flick(OnScreen(from), OnScreen(to)));

    /// <summary>Works the pointer, and waits until the battle has seen all of it.</summary>
    public void Gesture(Action<ScriptedInput> work)
    {
        // What was placed just now gets its colliders in place with its first frame.
        Step();
        work(Host.ScriptedInput);
        Step();
        Host.StepUntil(() => PointerDispatcher.IsIdle);
        Step(3);
    }

    void IDisposable.Dispose()
    {
        var errors = Host.Errors.Select(error => $"{error.Message}\n{error.Exception}").ToArray();
        Dispose();
        Assert.True(AllowsErrors || errors.Length == 0, string.Join('\n', errors));
    }

    private TestEntity Site(string kind, AffiliationConstantID side, (float X, float Z)? at)
    {
        var (sin, cos) = MathF.SinCos(_sitesPlaced++ * MathF.Tau * 3 / 8);
        var (x, z) = at ?? (4 * sin, -4 * cos);
        return Wrap(Place(kind, side, x, z));
    }
}
