/*
 * Turns the battle's figures into the component sets that entities are made from, one method for
 * each kind or family of kinds. Each path ends in Model, which makes the node and its authoring.
 * Pausable and Scenery wrap Model with what moving or working kinds and landscape need, and Site
 * adds what buildings and mines have in common. EntityRegistry passes these methods on as
 * factories, so each call has to return a fresh node. Kinds that need no figures have static
 * methods.
 */
using Wayhold.Engine.Entities;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>The components that each kind of entity starts with. All start neutral.</summary>
public sealed class EntityModels(BattleFigures figures)
{
    private static readonly AffiliationComponent Neutral = new(AffiliationConstantID.Neutral);
    /// <summary>
    /// Units and sites share this starting value, in which both factors are 1, so nothing is scaled
    /// yet.
    /// </summary>
    private static readonly MoveSpeedStatModificationComponent UsualSpeed = new() { defaultFactor = 1, factor = 1 };

    public static Node BuildPoint() => Model(EntityKeys.BuildPoint, Neutral, new BuildPointComponent()).Node;

    /// <summary>
    /// Both ends lie at zero and the side is neutral, so the model has no length or owner of its
    /// own; these have to be set on the way that is laid.
    /// </summary>
    public static Node Way() => Model(
        EntityKeys.Way,
        new WayEdgeComponent(),
        WayEdgeBuilderComponent.Between(Vector3.Zero, Vector3.Zero, AffiliationConstantID.Neutral),
        new BoxColliderProviderComponent()).Node;

    public static Node Eraser() => Model(EntityKeys.Eraser).Node;

    /// <summary>
    /// The obstacle kinds differ only in their key; the tag is what sets them apart from a wall.
    /// </summary>
    public static Node Obstacle(string key) => Scenery(key, new ObstacleTagComponent());

    /// <summary>A wall has a side only for its colour: it stops that side's ways too, or gates would be idle.</summary>
    public static Node Wall() => Scenery(EntityKeys.Wall);

    /// <summary>
    /// Carries the same tag as an obstacle, and also the distance at which it opens.
    /// </summary>
    public Node Gate() =>
        Scenery(EntityKeys.Gate, new ObstacleTagComponent(), new GateComponent { distance = figures.GateDistance });

    /// <summary>
    /// Spawning uses DoorDistance as its offset, and Unit uses the same figure as its arrival
    /// tolerance, so units appear and arrive equally far from a building's middle.
    /// </summary>
    public Node Building(string key, BuildingFigures building) => Site(
        key,
        new HealthComponent(building.Health, building.MaxHealth),
        building.FirstLevel,
        new WayNodeComponent(),
        new SpawnOnLineComponent { target = building.Unit, spawnOffset = figures.DoorDistance },
        new RegularSpawnOnLineComponent { interval = building.SpawnSeconds },
        new TransferSpawnOnLineComponent(),
        new RecoveryBuildHealthComponent { timer = ManualTimers.Repeating(building.RecoverySeconds) });

    /// <summary>A mine stays at level 0, which has no way slots, and sends nothing.</summary>
    public Node Mine() => Site(
        EntityKeys.Mine,
        new HealthComponent(figures.Mine.Health, figures.Mine.MaxHealth),
        new BuildingLevelComponent { growthFactor = 1 },
        new WayNodeComponent { isBlockedPave = true },
        new GoldIncomeComponent
        {
            timer = ManualTimers.Repeating(figures.Mine.PaySeconds),
            goldIncomeValue = figures.Mine.Gold,
        });

    /// <summary>
    /// A unit's health is its number of troops, and it starts full. Reach is measured from middle
    /// to middle, while the attack's range leaves out EntityBodies.NearestFight, so a Reach below
    /// that constant would give a negative range.
    /// </summary>
    public Node Unit(string key, UnitFigures unit)
    {
        var model = Pausable(
            key,
            Neutral,
            UsualSpeed,
            new HealthComponent(unit.Troops, unit.Troops),
            new DamageComponent { unitDamage = unit.UnitDamage, buildingDamage = unit.BuildingDamage },
            new MoveOnLineComponent { speed = unit.Speed, reachedEpsilon = figures.DoorDistance },
            new MergeComponent { distance = figures.MergeDistance },
            new AttackComponent
            {
                range = unit.Reach - EntityBodies.NearestFight,
                rollback = unit.RollbackSeconds,
                isPenetrating = unit.IsPenetrating,
                layer = BattleLayers.Units,
                attackTimer = ManualTimers.Once(unit.AttackSeconds),
            });
        // Resists is empty unless the content sets it; the shared component is then still there,
        // with an empty array.
        ResistanceStat[] resistances = [.. unit.Resists.Select(pair => new ResistanceStat(pair.Key, pair.Value))];
        model.sharedComponents = [new DamageResistanceSharedComponent { resistances = resistances }];
        return model.Node;
    }

    /// <summary>
    /// Puts the kind's own components first and the common ones after them, so a caller must not
    /// pass one of the common types again. The way timer has its currentTime set to 0 by hand,
    /// unlike the strength record's timer, which stays as ManualTimers makes it.
    /// </summary>
    private Node Site(string key, params IComponent[] components) => Pausable(
        key,
        [
            .. components,
            Neutral,
            UsualSpeed,
            new CooldownSpawnStatModificationComponent { defaultFactor = 1, factor = 1 },
            new HealthRecordComponent { manualTimer = ManualTimers.Repeating(figures.TrendSeconds) },
            new BuildingReplaceWayTimerComponent
            {
                timer = ManualTimers.Once(figures.WayCooldownSeconds) with { currentTime = 0 },
            },
            new BuildingBuildTime(),
            new SpawnAnimationComponent(),
            new FeedbackComponent(),
        ]).Node;

    /// <summary>
    /// Landscape starts neutral and is the only family here whose transform is baked as
    /// stretchable.
    /// </summary>
    private static Node Scenery(string key, params IComponent[] components)
    {
        var model = Model(key, [Neutral, .. components]);
        model.flags = BakedTransform.Stretchable;
        return model.Node;
    }

    /// <summary>
    /// Adds the pause component in its disabled state, so that units and sites start unpaused.
    /// Ways, build points, erasers and landscape go straight to Model and do without it.
    /// </summary>
    private static EntityAuthoring Pausable(string key, params IComponent[] components)
    {
        var model = Model(key, components);
        model.extraBakers = [new PauseComponentBaker(isEnable: false)];
        return model;
    }

    /// <summary>
    /// The key names the node and also identifies the entity, so it has to be the key under which
    /// EntityRegistry lists the kind.
    /// </summary>
    private static EntityAuthoring Model(string key, params IComponent[] components) =>
        new Node(key).Add(
            new EntityAuthoring { identifier = new(key), isAutoUpdateView = true, components = components });
}
