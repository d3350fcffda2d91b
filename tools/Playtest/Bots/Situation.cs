using Wayhold.Engine.Entities;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;

namespace Wayhold.Playtest;

/// <summary>One look at the field from the player's chair: who stands where, and who is winning which fight.</summary>
public sealed class Situation
{
    /// <summary>Roughly what beating the other kind is worth in a duel.</summary>
    private const float CounterAdvantage = 1.5f;

    private readonly EntityManager _entities;
    private readonly CompBehaviorConfig _ring;
    private readonly Dictionary<Site, List<Site>> _inReach = [];
    private readonly Dictionary<Site, int> _stepsToFront = [];

    public Situation(EntityManager entities, BattleFigures figures, CompBehaviorConfig ring)
    {
        (_entities, _ring) = (entities, ring);
        Plots = [.. Living<BuildPointComponent>().Select(entity => Read(entity, figures)).Where(plot => plot.IsOwn)];
        Buildings = [.. Living<WayNodeComponent>().Select(entity => Read(entity, figures))];
        Own = Buildings.FindAll(building => building is { IsOwn: true, IsFighter: true });
        ReadWays();
        MeasureStepsToFront();
    }

    /// <summary>The player's free plots.</summary>
    public List<Site> Plots { get; }

    public List<Site> Buildings { get; }

    /// <summary>The player's buildings that send units.</summary>
    public List<Site> Own { get; }

    public IEnumerable<string> Kinds => _ring.GetCopyAllKeys().Select(key => key.ToString());

    /// <summary>The buildings to which a way of the player's could run from a site.</summary>
    public List<Site> InReachOf(Site site)
    {
        if (!_inReach.TryGetValue(site, out var found))
            _inReach[site] = found = Buildings.FindAll(other => other != site && !IsBlocked(site, other));
        return found;
    }

    /// <summary>0 for a building with something to attack, 1 for one that can supply it, and so on.</summary>
    public int StepsToFront(Site building) => _stepsToFront.GetValueOrDefault(building, int.MaxValue);

    /// <summary>1 if the first kind beats the second, -1 if it is beaten, else 0.</summary>
    public int Matchup(string kind, string other) =>
        _ring.IsStronger(kind, other) ? 1 : _ring.IsStronger(other, kind) ? -1 : 0;

    /// <summary>What a building would bring to a duel with another.</summary>
    public float Punch(Site building, Site foe, Site? without = null) =>
        FlowOf(building, without) * (Matchup(building.Kind, foe.Kind) > 0 ? CounterAdvantage : 1);

    /// <summary>The strength that a building loses in a second to the other side, before any help arrives.</summary>
    /// <param name="without">A building whose way is left out of the sum, to see what that way is good for.</param>
    public float PressureOn(Site building, Site? without = null) => building.Sources
        .Where(source => source.Side != building.Side && source != without)
        .Sum(attacker => building.Targets.Contains(attacker)
            ? MathF.Max(0, Punch(attacker, building) - Punch(building, attacker, without))
            : FlowOf(attacker));

    /// <summary>The strength that a building's friends bring it in a second.</summary>
    public static float HelpFor(Site building, Site? without = null) =>
        Helpers(building, without).Sum(helper => helper.Output);

    // A full building passes on what its friends send it.
    private static float FlowOf(Site building, Site? without = null) => building.Output * (building.Health.IsMax()
        ? 1 + (float)Helpers(building, without).Count() / Math.Max(building.Targets.Count, 1)
        : 1);

    private static IEnumerable<Site> Helpers(Site building, Site? without) =>
        building.Sources.Where(source => source.Side == building.Side && source != without);

    private IEnumerable<Entity> Living<T>() where T : IComponent =>
        _entities.Query<T>().CopyTo([]).Where(_entities.IsAlive);

    private bool IsBlocked(Site from, Site to) => _entities.IsHasObstacle(
        from.Position, to.Position, BattleLayers.WayBlockersMask, AffiliationConstantID.PlayerBlue);

    private Site Read(Entity entity, BattleFigures figures)
    {
        var kind = _entities.KindOf(entity).ToString();
        _entities.TryGetComponent<HealthComponent>(entity, out var health);
        _entities.TryGetComponent<BuildingLevelComponent>(entity, out var level);
        var unit = figures.Buildings.TryGetValue(kind, out var building) ? figures.Units[building.Unit] : null;
        return new Site
        {
            Entity = entity,
            Kind = kind,
            Side = _entities.SideOf(entity),
            Position = _entities.PositionOf(entity),
            IsPlot = !_entities.IsBuilding(entity),
            Health = health,
            Level = level,
            Speed = unit?.Speed ?? 0,
            Output = unit is null
                ? 0
                : unit.Troops * unit.BuildingDamage * MathF.Pow(level.GetFactor(), 2) / building!.SpawnSeconds,
        };
    }

    private void ReadWays()
    {
        foreach (var building in Buildings)
        {
            foreach (var direction in _entities.Read<WayNodeComponent>(building.Entity).nodeDirections)
            {
                if (Buildings.Find(other => other.Entity == direction.destination) is not { } target)
                    continue;
                building.Targets.Add(target);
                target.Sources.Add(building);
            }
        }
    }

    private void MeasureStepsToFront()
    {
        var rank = Own.FindAll(building => InReachOf(building).Exists(other => !other.IsOwn));
        for (var steps = 0; rank.Count > 0; steps++)
        {
            foreach (var building in rank)
                _stepsToFront[building] = steps;
            rank = Own.FindAll(building =>
                !_stepsToFront.ContainsKey(building) && InReachOf(building).Exists(_stepsToFront.ContainsKey));
        }
    }
}
