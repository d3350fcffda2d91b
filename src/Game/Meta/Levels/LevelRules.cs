using Wayhold.Game.Entities;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Meta;

/// <summary>
/// What makes a level playable: it places what a level may place, each side can act, every site stands on the ground
/// in sight and apart, and the player's ways can reach every building. The shipped levels and those that the
/// configuration brings keep the same rules.
/// </summary>
public static class LevelRules
{
    /// <summary>The ground that a touch on a site may land on, with a little room to spare.</summary>
    public static readonly Vector2 Footprint = new(2, 2.5f);

    /// <summary>How near scenery may come to the middle of a site.</summary>
    public const float SiteClearance = 0.6f;

    /// <summary>How long a side with only plots may take to afford its first building.</summary>
    public const float FirstBuildSeconds = 60;

    /// <summary>The one rule that the gold can break.</summary>
    public static readonly LevelRule EachSideCanAct = new(
        $"Each side can act: it has a building with a way slot, or a plot and the gold to build any kind on it " +
            $"within {FirstBuildSeconds} seconds, from its starting gold and its least income.",
        "give it a building at level 1 or more, or more gold");

    private const float Tolerance = 0.001f;

    // The woods' edge is the field's, so the table is made for a field.
    private static (LevelRule Rule, Func<Survey, IEnumerable<string>> Find)[] TableFor(ILevelField field) =>
    [
        (new("A level places only sites and scenery: units, ways and erasers are made by the battle.", "leave it out"),
            FindStrangers),
        (new("Only a building or a mine is given a health or a level: on anything else, the battle would count it " +
                "as a building that never falls.", "leave the component out"),
            FindMisfits),
        (EachSideCanAct, FindIdleSides),
        (new("A site stands on the ground, upright and at its own size: its pY, rX and rZ are 0 and its scale 1.",
                "leave out its height, tilt and scale"),
            level => level.Sites.Where(site => !IsOnTheGround(site.Place)).Select(site => $"{site}")),
        (new("Every site is seen whole between the bars of the HUD, with its sign and its top level's banner.",
                "move it towards the middle"),
            level => level.Sites.Where(site => !level.Field.IsInView(site.Position)).Select(site => $"{site}")),
        (new("The camera sees the top of every site over the scenery in front of it.",
                "move the scenery aside, or make it lower"),
            FindHiddenSites),
        (new($"No scenery comes within {SiteClearance} of the middle of a site.", "move them apart"), FindCovered),
        (new($"No two sites stand nearer than {Footprint.X} in X and {Footprint.Y} in Z at once.", "move one away"),
            FindCrowded),
        (new("The player's ways reach every site: from the player's own sites, and on from each building that " +
                "sends units once it is reached, along straight lines that cross no building but their two ends " +
                "and no scenery but the player's own. A mine and red's plots can be reached, but lead nowhere.",
                "leave a gap"),
            level => FindUnreachable(level.Sites, level.Scenery).Select(site => $"{site}")),
        (new($"No scenery reaches the woods that a wide window shows beside the field: {field.Woods}.",
                "end it short of them"),
            level => FindInTheWoods(level.Scenery, level.Field.Woods).Select(found =>
                $"{found.Piece}, where it meets them at ({found.Edge.X:0.#}, {found.Edge.Z:0.#})")),
    ];

    /// <summary>The rules in the order in which they are checked, on a field.</summary>
    public static IEnumerable<LevelRule> All(ILevelField field) => TableFor(field).Select(row => row.Rule);

    /// <summary>Each fault names the part of the level, the rule that it breaks and how to mend it.</summary>
    /// <param name="only">The rule to check alone, if not all.</param>
    public static IEnumerable<string> FindFaults(
        LevelPack pack, ILevelField field, GoldConfig gold, LevelRule? only = null)
    {
        var level = new Survey(pack, field, gold);
        return TableFor(field).Where(row => only is null || row.Rule == only)
            .SelectMany(row => row.Find(level).Select(row.Rule.FaultOf));
    }

    /// <summary>Each fault of each level, after the level's number and name.</summary>
    public static IEnumerable<string> FindFaults(
        LevelParams?[] levels, ILevelField field, GoldConfig gold, LevelRule? only = null)
    {
        if (levels.Length == 0)
            yield return "It lists no levels.";

        foreach (var (number, level) in levels.Index())
        {
            foreach (var fault in FindFaults(level, field, gold, only))
                yield return $"Level {number} ('{level?.SceneName}'): {fault}";
        }
    }

    private static IEnumerable<string> FindFaults(
        LevelParams? level, ILevelField field, GoldConfig gold, LevelRule? only)
    {
        try
        {
            var pack = LevelPack.Parse(level?.JsonSceneString ?? "");
            return pack.entities.Length == 0 ? ["It places nothing."] : FindFaults(pack, field, gold, only).ToList();
        }
        catch (Exception error)
        {
            return [error.Message];
        }
    }

    private static IEnumerable<string> FindStrangers(Survey level) =>
        level.Pieces.Where(piece => piece.Kind == LevelPiece.None).Select(piece => $"{piece}");

    private static IEnumerable<string> FindMisfits(Survey level) => level.Pieces
        .Where(piece => piece.Kind is not (LevelPiece.None or LevelPiece.Sender or LevelPiece.Mine))
        .Where(piece => piece.Components.Any(component => component is HealthComponent or BuildingLevelComponent))
        .Select(piece => $"{piece}");

    private static IEnumerable<string> FindIdleSides(Survey level)
    {
        foreach (var side in Sides.Players)
        {
            var own = level.Sites.FindAll(site => site.Side == side);
            if (own.Exists(site => site.Kind == LevelPiece.Sender && site.Level.GetMaxWays() > 0))
                continue;

            if (!own.Exists(site => site.Kind == LevelPiece.Plot))
                yield return $"{side}, with neither a plot nor a building with a way slot";
            else if (level.GoldWithin(side, FirstBuildSeconds) is var gold && gold < level.DearestPrice)
                yield return $"{side}, whose plots cost {level.DearestPrice} gold and who has only {gold} by then";
        }
    }

    private static bool IsOnTheGround(TransformPack place) =>
        MathF.Abs(place.pY) < Tolerance && MathF.Abs(place.rX) < Tolerance && MathF.Abs(place.rZ) < Tolerance
        && Vector3.Distance(place.GetScale(), Vector3.One) < Tolerance;

    // Its sign is drawn over everything, but the site itself is not.
    private static IEnumerable<string> FindHiddenSites(Survey level)
    {
        foreach (var site in level.Sites)
        {
            var top = site.Look.Top;
            if (level.Scenery.Find(piece => piece.Look.Crosses(level.Field.Eye, top)) is { } screen)
                yield return $"{site}, behind {screen}";
        }
    }

    private static IEnumerable<string> FindCovered(Survey level)
    {
        foreach (var site in level.Sites)
        {
            if (level.Scenery.Find(other => other.Shape.DistanceTo(site.Position) < SiteClearance) is { } covering)
                yield return $"{site} and {covering}";
        }
    }

    private static IEnumerable<string> FindCrowded(Survey level)
    {
        foreach (var (index, site) in level.Sites.Index())
        {
            foreach (var other in level.Sites.Take(index).Where(other => Overlap(site, other)))
                yield return $"{site} and {other}";
        }
    }

    /// <summary>The scenery that runs so far out of the field that the trees beside it would stand in it.</summary>
    private static IEnumerable<(Piece Piece, Vector3 Edge)> FindInTheWoods(List<Piece> scenery, WoodsEdge woods)
    {
        const float Depth = 18, Step = 0.25f, Touch = 0.05f;
        foreach (var piece in scenery)
        {
            for (var z = -Depth; z <= Depth; z += Step)
            {
                var edge = new Vector3(woods.At(z), 0, z);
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
            if (from.Kind is LevelPiece.Sender || (from.Kind == LevelPiece.Plot && from.Side == PlayerBlue))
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

    /// <summary>A level as the rules see it.</summary>
    private sealed class Survey
    {
        private readonly GoldConfig _gold;

        public Survey(LevelPack pack, ILevelField field, GoldConfig gold)
        {
            (Field, _gold) = (field, gold);
            Pieces = [.. pack.entities.Select(entity => new Piece(entity, field))];
            Sites = Pieces.FindAll(piece => piece.IsSite);
            Scenery = Pieces.FindAll(piece => piece.Kind is LevelPiece.Wall or LevelPiece.Obstacle);
            var prices = gold.Prices.Where(price => field.PieceOf(price.BuildingId) == LevelPiece.Sender);
            DearestPrice = prices.Select(price => Math.Max(price.Value, 0)).DefaultIfEmpty(int.MaxValue).Max();
        }

        public ILevelField Field { get; }

        public List<Piece> Pieces { get; }

        public List<Piece> Sites { get; }

        public List<Piece> Scenery { get; }

        /// <summary>What the dearest kind of building costs a side that has bought none yet.</summary>
        public int DearestPrice { get; }

        /// <summary>The gold that a side is sure to have had by then, whatever its rating.</summary>
        public long GoldWithin(AffiliationConstantID side, float seconds)
        {
            if (_gold.Stats.Find(stat => stat.AffiliationId == side) is not { } stat)
                return 0;

            var payments = (long)Math.Floor(seconds / _gold.IncomeTime);
            return stat.InitialGold + (payments * stat.LeastIncome());
        }
    }

    private sealed class Piece(EntityPack entity, ILevelField levelField)
    {
        public string Key { get; } = entity.id;

        public LevelPiece Kind { get; } = levelField.PieceOf(entity.id);

        public IPackComponent?[] Components { get; } = [.. entity.components.Select(part => part.Unpack())];

        public AffiliationConstantID Side { get; } =
            Unpacked<AffiliationComponent>(entity).Select(component => component.value).DefaultIfEmpty(Neutral).Last();

        /// <summary>A building's level as it starts, whether the level gives it or its kind does.</summary>
        public BuildingLevelComponent Level { get; } =
            Unpacked<BuildingLevelComponent>(entity).DefaultIfEmpty(levelField.LevelOf(entity.id)).Last();

        public TransformPack Place { get; } = entity.transformPack;

        public GroundShape Shape { get; } = levelField.ShapeOf(entity.id, entity.transformPack);

        private GroundShape? _look;

        /// <summary>The room that its model fills, worked out when first asked for.</summary>
        public GroundShape Look => _look ??= levelField.LookOf(Key, Place);

        public bool IsSite => Kind is LevelPiece.Sender or LevelPiece.Mine or LevelPiece.Plot;

        public Vector3 Position => Shape.Centre;

        public override string ToString() => $"{Key} at ({Place.pX}, {Place.pZ})";

        private static IEnumerable<T> Unpacked<T>(EntityPack entity) =>
            entity.components.Select(part => part.Unpack()).OfType<T>();
    }
}
