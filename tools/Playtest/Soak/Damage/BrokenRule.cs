/*
 * Turns a level's JSON into one that still parses but breaks a rule. Do lets one randomly picked
 * entry of Breaks change the entities array in place, and returns the new text with a description
 * of the breach. The entries share the helpers below them: Sites finds buildings and plots, SideOf
 * and Figure read an entity, and Thing, Place and WithComponent make or change one. Randomness
 * comes from the caller's generator, so the same text and generator state give the same level.
 */
using Newtonsoft.Json.Linq;

namespace Wayhold.Playtest;

/// <summary>A level that still reads, but that breaks one of the rules of a playable level.</summary>
internal static class BrokenRule
{
    /// <summary>
    /// Searches at any depth, so an affiliation nested further down is found too.
    /// </summary>
    private const string Sides = "$..components[?(@.typeName == 'AffiliationComponent')].data.value";

    /// <summary>Four walls around a site, each as a shift from it and a turn.</summary>
    private static readonly (float X, float Z, float Turn)[] Ring =
        [(0, 1.3f, 0), (0, -1.3f, 0), (1.3f, 0, 90), (-1.3f, 0, 90)];

    private static readonly (string Description, Action<JArray, Random> Break)[] Breaks =
    [
        ("red has nothing", (entities, _) => Disown(entities, "PlayerRed")),
        ("the player has nothing", (entities, _) => Disown(entities, "PlayerBlue")),
        ("a site is far off the screen", (entities, random) =>
            Place(random.Pick(Sites(entities)), random.Pick(-7f, 7f), random.Pick(-14f, 14f))),
        ("a site stands on another", (entities, random) =>
        {
            var (moved, fixedOne) = (random.Pick(Sites(entities)), random.Pick(Sites(entities)));
            // Both draws can give the same site, which would merely shift it. The first other site
            // is taken then, so the level needs at least two. Comparing references works because
            // Sites returns the array's own objects, not copies.
            if (moved == fixedOne)
                moved = Sites(entities).First(site => site != fixedOne);
            // A fixed site at (1, 2) puts the moved one at (1.5, 1.5): close enough to overlap,
            // but not at the same position.
            Place(moved, Figure(fixedOne, "pX") + 0.5f, Figure(fixedOne, "pZ") - 0.5f);
        }),
        ("a rock covers a site", (entities, random) =>
        {
            var site = random.Pick(Sites(entities));
            entities.Add(Thing("Rock", Figure(site, "pX"), Figure(site, "pZ")));
        }),
        ("walls ring a site that is not the player's", (entities, random) =>
        {
            var site = random.Pick(Sites(entities).FindAll(site => !IsPlayers(site)));
            var (x, z) = (Figure(site, "pX"), Figure(site, "pZ"));
            foreach (var (dx, dz, turn) in Ring)
            {
                // For a site at (1, 2), two walls stand at z 3.3 and 0.7, and two, turned by 90,
                // at x 2.3 and -0.3.
                var wall = Thing("Wall", x + dx, z + dz);
                (wall["transformPack"]!["sX"], wall["transformPack"]!["rY"]) = (1.5f, turn);
                entities.Add(wall);
            }
        }),
        ("a river runs into the woods beside the field", (entities, random) =>
            entities.Add(Thing("Water", random.Pick(-7f, 7f), random.Pick(-12.5f, 12.5f)))),
        ("a unit, a way or an eraser placed by hand", (entities, random) =>
            entities.Add(Thing(random.Pick("Soldier", "Archer", "Rider", "Way", "Eraser"), 0, 0))),
        ("red's buildings at level 0 and its plots given away", (entities, _) =>
        {
            foreach (var site in Sites(entities).FindAll(site => SideOf(site) == "PlayerRed"))
            {
                // A plot is given away by appending a second affiliation, which counts because
                // SideOf goes by the last one. Mines are left as they are.
                if ((string?)site["id"] == "BuildPoint")
                    WithComponent(site, "AffiliationComponent", new() { ["value"] = "Neutral" });
                else if ((string?)site["id"] != "Mine")
                    WithComponent(site, "BuildingLevelComponent", new() { ["level"] = 0, ["maxLevels"] = 0 });
            }
        }),
        ("a site off the ground", (entities, random) =>
            random.Pick(Sites(entities))["transformPack"]![random.Pick("pY", "rX", "sX")] = random.Pick(-5f, 0.6f, 2)),
        ("a tall wall before a site", (entities, random) =>
        {
            // The wall stands 1.5 lower in z than the site, and is narrow but eight times as tall
            // as its normal scale.
            var site = random.Pick(Sites(entities));
            var wall = Thing("Wall", Figure(site, "pX"), Figure(site, "pZ") - 1.5f);
            (wall["transformPack"]!["sX"], wall["transformPack"]!["sY"]) = (0.5f, 8);
            entities.Add(wall);
        }),
        ("red's rock counted as a building", (entities, _) => entities.Add(WithComponent(
            WithComponent(Thing("Rock", -4.5f, 0), "AffiliationComponent", new() { ["value"] = "PlayerRed" }),
            "HealthComponent", new() { ["value"] = 10, ["max"] = 10 }))),
    ];

    public static (string Text, string Description) Do(string pack, Random random)
    {
        // Parsed anew at each call, so the caller's text stays whole and can be broken again in
        // another way.
        var level = JObject.Parse(pack);
        var (description, breaking) = random.Pick(Breaks);
        breaking((JArray)level["entities"]!, random);
        return (level.ToString(), $"level with {description}");
    }

    private static void Disown(JArray entities, string side)
    {
        // Reaches whatever has an affiliation, not only the sites, so nothing of that side is left
        // over.
        foreach (var value in entities.SelectTokens(Sides))
        {
            if ((string?)value == side)
                value.Replace("Neutral");
        }
    }

    private static List<JObject> Sites(JArray entities) =>
    [
        .. entities.OfType<JObject>().Where(entity =>
            (string?)entity["id"] is "Barracks" or "Archery" or "Stable" or "Mine" or "BuildPoint"),
    ];

    private static bool IsPlayers(JObject site) => SideOf(site) == "PlayerBlue";

    /// <summary>
    /// Other components can have a data.value too, such as a health of 10, so only the three side
    /// names count. The last match wins, and null means that the entity names no side.
    /// </summary>
    private static string? SideOf(JObject site) =>
        site.SelectTokens("components[*].data.value").Select(value => (string?)value).LastOrDefault(value =>
            value is "PlayerBlue" or "PlayerRed" or "Neutral");

    private static JObject WithComponent(JObject entity, string kind, JObject data)
    {
        // Creates the list on first use and otherwise appends to it, without looking for a
        // component of the same kind.
        if (entity["components"] is not JArray components)
            entity["components"] = components = [];
        components.Add(new JObject { ["typeName"] = kind, ["data"] = data });
        return entity;
    }

    /// <summary>
    /// A missing transform or field counts as 0.
    /// </summary>
    private static float Figure(JObject entity, string name) => (float?)entity["transformPack"]?[name] ?? 0;

    private static void Place(JObject entity, float x, float z)
    {
        // Only the position is written, so a turn or scale that is already there survives.
        var place = entity["transformPack"] as JObject ?? [];
        (place["pX"], place["pZ"]) = (x, z);
        entity["transformPack"] = place;
    }

    private static JObject Thing(string kind, float x, float z) =>
        new() { ["id"] = kind, ["transformPack"] = new JObject { ["pX"] = x, ["pZ"] = z } };
}
