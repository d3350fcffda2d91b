using Wayhold.Game.Entities;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Meta;

/// <summary>
/// What makes a level playable: each side can act, every site is seen and stands apart, and the player's ways can
/// reach every building. The shipped levels and those that the configuration brings keep the same rules.
/// </summary>
public static class LevelRules
{
    /// <summary>The ground that a touch on a site may land on, with a little room to spare.</summary>
    public static readonly Vector2 Footprint = new(2, 2.5f);

    /// <summary>How near scenery may come to the middle of a site.</summary>
    public const float SiteClearance = 0.6f;

    /// <summary>Each fault names the site and says how to mend it.</summary>
    public static IEnumerable<string> FindFaults(LevelPack pack, ILevelField field)
    {
        var pieces = pack.entities.Select(entity => Piece.Of(entity, field)).ToList();
        var sites = pieces.FindAll(piece => piece.IsSite);
        var scenery = pieces.FindAll(piece => piece.Kind is LevelPiece.Wall or LevelPiece.Obstacle);

        foreach (var side in (AffiliationConstantID[])[PlayerBlue, PlayerRed])
        {
            if (!sites.Exists(site => site.Side == side && site.CanSend))
                yield return $"{side} has neither a plot nor a building that sends units: give it one of either.";
        }

        foreach (var (index, site) in sites.Index())
        {
            if (!field.IsInView(site.Position))
                yield return $"{site} is off the screen or under the HUD: move it towards the middle of the field.";
            if (scenery.Find(other => other.Shape.DistanceTo(site.Position) < SiteClearance) is { } covering)
                yield return $"{site} overlaps the scenery, {covering}: move them apart.";
            foreach (var other in sites.Take(index).Where(other => Overlap(site, other)))
            {
                yield return $"{site} overlaps {other}: keep sites {Footprint.X} apart in X or {Footprint.Y} in Z.";
            }
        }

        foreach (var site in FindUnreachable(sites, scenery))
            yield return $"No way of the player's can reach {site}: leave a gap in what stands around it.";

        foreach (var (piece, edge) in FindInTheWoods(scenery, field))
        {
            yield return $"{piece} reaches into the woods beside the field at ({edge.X:0.#}, {edge.Z:0.#}): " +
                "end it short of them.";
        }
    }

    /// <summary>The scenery that runs so far out of the field that the trees beside it would stand in it.</summary>
    private static IEnumerable<(Piece Piece, Vector3 Edge)> FindInTheWoods(List<Piece> scenery, ILevelField field)
    {
        const float Depth = 18, Step = 0.25f, Touch = 0.05f;
        foreach (var piece in scenery)
        {
            for (var z = -Depth; z <= Depth; z += Step)
            {
                var edge = new Vector3(field.WoodsEdgeAt(z), 0, z);
                var touched = piece.Shape.DistanceTo(edge) < Touch ? edge
                    : piece.Shape.DistanceTo(edge with { X = -edge.X }) < Touch ? edge with { X = -edge.X }
                    : (Vector3?)null;
                if (touched is { } found)
                {
                    yield return (piece, found);
                    break;
                }
            }
        }
    }

    private static bool Overlap(Piece one, Piece other) =>
        Vector3.Abs(one.Position - other.Position) is var gap && gap.X < Footprint.X && gap.Z < Footprint.Y;

    // Red's plots are no stepping stones, since red need not build on them.
    private static IEnumerable<Piece> FindUnreachable(List<Piece> sites, List<Piece> scenery)
    {
        var reached = sites.FindAll(site => site.Side == PlayerBlue);
        for (var index = 0; index < reached.Count; index++)
        {
            var from = reached[index];
            if (from.CanSend && (from.Kind != LevelPiece.Plot || from.Side == PlayerBlue))
                reached.AddRange(sites.Except(reached).Where(to => IsClear(from, to)).ToList());
        }

        return sites.Except(reached);

        // A way passes through no building but its two ends, and no scenery but the player's own.
        bool IsClear(Piece from, Piece to) =>
            !sites.Exists(site => site != from && site != to && Cuts(site, from, to)) &&
            !scenery.Exists(piece =>
                (piece.Kind == LevelPiece.Wall || piece.Side != PlayerBlue) && Cuts(piece, from, to));
    }

    // As with a ray, a shape that the way starts in does not stop it.
    private static bool Cuts(Piece piece, Piece from, Piece to) =>
        piece.Shape.DistanceTo(from.Position) > 0 && piece.Shape.Crosses(from.Position, to.Position);

    private sealed class Piece(string Key, LevelPiece Kind, AffiliationConstantID Side, GroundShape Shape, string Place)
    {
        public string Key { get; } = Key;

        public LevelPiece Kind { get; } = Kind;

        public AffiliationConstantID Side { get; } = Side;

        public GroundShape Shape { get; } = Shape;

        public string Place { get; } = Place;

        public bool IsSite => Kind is LevelPiece.Sender or LevelPiece.Mine or LevelPiece.Plot;

        public bool CanSend => Kind is LevelPiece.Sender or LevelPiece.Plot;

        public Vector3 Position => Shape.Centre;

        public static Piece Of(EntityPack entity, ILevelField field)
        {
            var sides = entity.components.Select(part => part.Unpack()).OfType<AffiliationComponent>();
            var side = sides.Select(component => component.value).DefaultIfEmpty(Neutral).Last();
            var place = entity.transformPack;
            return new(
                entity.id,
                field.PieceOf(entity.id),
                side,
                field.ShapeOf(entity.id, place),
                $"({place.pX}, {place.pZ})");
        }

        public override string ToString() => $"{Key} at {Place}";
    }
}
