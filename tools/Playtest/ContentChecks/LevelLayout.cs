using Wayhold.Engine.Entities;
using Wayhold.Engine.Physics;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Playtest;

/// <summary>Builds a level, with a building on every plot, and checks where its sites stand.</summary>
internal sealed class LevelLayout
{
    private const float BuildingRadius = 0.6f;

    /// <summary>The ground that a touch on a site may land on, with a little room to spare.</summary>
    private static readonly Vector2 Footprint = new(2, 2.5f);

    /// <summary>The screen between the bars of the HUD.</summary>
    private static readonly Rect ClearOfHud = Rect.Between(new(0, 250), new(1080, 1710));

    /// <summary>The pixels around a building's foot, from its sign to the banner of its top level.</summary>
    private static readonly Rect Silhouette = Rect.Between(new(-85, -115), new(85, 230));

    private readonly EntityManager _entities;
    private readonly List<Spot> _sites;

    public LevelLayout(HeadlessBattle battle, string pack)
    {
        _entities = battle.Entities;
        battle.StartLevel(pack);
        var buildings = _entities.Query<WayNodeComponent>().CopyTo([]);
        var plots = _entities.Query<BuildPointComponent>().CopyTo([]);
        _sites = [.. buildings.Concat(plots).Select(Read)];

        foreach (var plot in _sites.Where(site => site.IsPlot))
            battle.Place(EntityKeys.Mine, Neutral, plot.Position.X, plot.Position.Z);

        // Colliders follow their entities at the end of a frame.
        battle.Host.Step();
    }

    public IEnumerable<string> FindFaults() => FindMisplaced().Concat(FindUnreachable()).Concat(FindInTheWoods()).Concat(
        from side in (AffiliationConstantID[])[PlayerBlue, PlayerRed]
        where !_sites.Exists(site => site.Side == side && site.CanSend)
        select $"{side} has neither a plot nor a building that sends units.");

    private static bool IsInView(Vector3 position)
    {
        var foot = HeadlessBattle.OnScreen(position);
        return ClearOfHud.Contains(foot + Silhouette.Min) && ClearOfHud.Contains(foot + Silhouette.Max);
    }

    private static bool Overlap(Spot one, Spot other) =>
        Vector3.Abs(one.Position - other.Position) is var gap && gap.X < Footprint.X && gap.Z < Footprint.Y;

    private Spot Read(Entity site) => new(
        $"{_entities.KindOf(site)}",
        _entities.SideOf(site),
        _entities.PositionOf(site),
        IsPlot: !_entities.IsBuilding(site),
        CanSend: !_entities.IsBuilding(site) || _entities.Has<SpawnOnLineComponent>(site));

    private IEnumerable<string> FindMisplaced()
    {
        foreach (var (index, site) in _sites.Index())
        {
            if (!IsInView(site.Position))
                yield return $"{site} is off the screen or under the HUD.";
            if (Casts.Sphere(site.Position, BuildingRadius, LayerSet.Of(BattleLayers.Obstacles), new Collider?[1]) > 0)
                yield return $"{site} overlaps the scenery.";
            foreach (var other in _sites.Take(index).Where(other => Overlap(site, other)))
                yield return $"{site} overlaps {other}.";
        }
    }

    /// <summary>Finds scenery that runs out of the field so far that the trees beside it would stand in it.</summary>
    private static IEnumerable<string> FindInTheWoods()
    {
        var found = new Collider?[1];
        for (var z = -18f; z <= 18; z += 0.25f)
        {
            foreach (var x in new[] { -Outskirts.WoodsEdgeAt(z), Outskirts.WoodsEdgeAt(z) })
            {
                if (Casts.Sphere(new Vector3(x, 0, z), 0.05f, BattleLayers.WayBlockersMask, found) > 0)
                    yield return $"The scenery at ({x:0.#}, {z:0.#}) reaches into the woods beside the field.";
            }
        }
    }

    // Red's plots are no stepping stones, since red need not build on them.
    private IEnumerable<string> FindUnreachable()
    {
        var reached = _sites.FindAll(site => site.Side == PlayerBlue);
        for (var index = 0; index < reached.Count; index++)
        {
            var from = reached[index];
            if (from.CanSend && (!from.IsPlot || from.Side == PlayerBlue))
                reached.AddRange(_sites.Except(reached).Where(to => IsClear(from, to)).ToList());
        }

        return _sites.Except(reached).Select(site => $"No way of the player's can reach {site}.");
    }

    private bool IsClear(Spot from, Spot to) =>
        !_entities.IsHasObstacle(from.Position, to.Position, BattleLayers.WayBlockersMask, PlayerBlue);

    private sealed record Spot(string Kind, AffiliationConstantID Side, Vector3 Position, bool IsPlot, bool CanSend)
    {
        public override string ToString() => $"{Kind} at ({Position.X}, {Position.Z})";
    }
}
