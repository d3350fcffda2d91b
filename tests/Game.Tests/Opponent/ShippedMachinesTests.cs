/*
 * Checks the opponent's machines as the game loads them, where the sibling tests build their works
 * by hand. Whole battles between two computer sides show that the machines can finish a game and
 * that a seed fixes its course. The loaded states are compared with the known work types and
 * spells, and faulty states are fed to the parser to see that it refuses them.
 */
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Playtest;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class ShippedMachinesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Two_computer_sides_play_to_a_win_and_one_seed_gives_one_battle(int level)
    {
        var duel = ComputerDuel.Play(level, seed: 1, blueRating: 900, redRating: 900);

        Assert.NotEqual(None, duel.Winner);
        Assert.Equal(0, duel.Errors);
        // Equality here spans the whole result, so anything that varies between runs, such as
        // unseeded randomness, breaks it.
        Assert.Equal(duel, ComputerDuel.Play(level, seed: 1, blueRating: 900, redRating: 900));
        Assert.NotEqual(duel.Course, ComputerDuel.Play(level, seed: 2, blueRating: 900, redRating: 900).Course);
    }

    [Fact]
    public void Every_kind_of_work_is_used_and_every_spell_named_exists()
    {
        using var battle = new TestBattle();
        var works = CompBehaviorFile.Load(PlayerRed).behaviorMachines
            .SelectMany(machine => machine.States)
            .SelectMany(state => (state.Works ?? []).Append(state.FinalWork))
            .ToList();

        // A work type that no state of red's uses fails here, so a new type has to be put into a
        // machine as well.
        Assert.Empty(JsonConverterTypeCache.GetTypes<IBehaviorWork>().Keys.Except(works.Select(work => work.Key)));
        // Strict equivalence ignores order but allows no extras: a spell missing from the
        // machines, unknown to the configuration or listed twice fails.
        Assert.Equivalent(
            battle.Services.Resolve<IEnumerable<SpellConfig>>().Select(spell => spell.Id),
            works.OfType<SpellWork>().SelectMany(work => work.ValueWeightUsedSpells).Select(spell => spell.Value1),
            strict: true);
    }

    /// <summary>
    /// The row with 'Red' also lacks a final work, yet the bad name is what gets reported. The last
    /// row finds a place and selects a kind but is still refused, whereas BuildingWorkTests pairs
    /// the same selector with FindFreeRelevantPlaceWork.
    /// </summary>
    [Theory]
    [InlineData("""{ "weight": 1 }""", "FinalWork")]
    [InlineData("""{ "finalWork": { "key": "dance" } }""", "'dance' not found")]
    [InlineData("""{ "finalWork": { "key": "hasBuilding" } }""", "cannot be a state's final work")]
    [InlineData("""{ "works": [{ "key": "findFreePlace" }], "finalWork": { "key": "buildBuilding" } }""", "needs")]
    [InlineData("""{ "works": [{ "key": "paveWayToAny", "target": "Red" }] }""", "'Red'")]
    [InlineData("null", "Machine 1, state 1: it has no final work")]
    [InlineData("""{ "works": [null], "finalWork": { "key": "skip" } }""", "is null")]
    [InlineData("""{ "works": [{ "key": "selectBuildingType" }], "finalWork": { "key": "skip" } }""", "selector")]
    [InlineData("""{ "works": [{ "key": "spell" }], "finalWork": { "key": "skip" } }""", "number of casts")]
    [InlineData(
        """
        { "works": [{ "key": "findFreePlace" }, { "key": "selectBuildingType", "buildBuildingSelector": "Strong" }],
          "finalWork": { "key": "buildBuilding" } }
        """,
        "needs")]
    public void A_faulty_state_is_refused_with_its_file_and_the_reason(string state, string reason)
    {
        using var host = new HeadlessHost();

        // The state is wrapped as the first of the first machine, and messages count both from 1.
        var error = Assert.Throws<ConfigException>(
            () => CompBehaviorFile.Parse(PlayerRed, $$"""[{ "states": [{{state}}] }]""", "test.json"));

        Assert.StartsWith("test.json", error.Message);
        Assert.Contains(reason, error.Message);
    }
}
