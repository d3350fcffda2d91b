/*
 * Checks that LevelPack.Parse refuses entities that a battle could not use, and levels with too
 * many of them. Each refusal is an InvalidDataException whose message gives the reason and, for a
 * single bad entity, its number.
 */
using Wayhold.Game.Meta;

namespace Wayhold.Game.Tests;

public sealed class LevelPackTests
{
    [Theory]
    [InlineData("null", "is empty")]
    [InlineData("{'id': null}", "is empty")]
    [InlineData("{'components': [null]}", "empty component")]
    [InlineData("{'transformPack': {'pX': NaN}}", "position")]
    [InlineData("{'transformPack': {'sZ': 1e30}}", "scale")]
    [InlineData("{'components': [{'typeName': 'AffiliationComponent', 'data': {'value': 7}}]}", "unknown side 7")]
    [InlineData("{'components': [{'typeName': 'HealthComponent', 'data': {'value': -1}}]}", "health")]
    [InlineData("{'components': [{'typeName': 'BuildingLevelComponent', 'data': {'level': 2000000000}}]}", "level")]
    [InlineData("{'components': [{'typeName': 'BuildingLevelComponent', 'data': {'maxLevels': 4}}]}", "below 1")]
    public void An_entity_that_no_battle_could_use_is_refused_by_its_number(string entity, string reason)
    {
        // A good entity comes first, so the bad one is number 1, counted from 0; a message that
        // named the first entity by mistake would fail the test.
        var error = Assert.Throws<InvalidDataException>(
            () => LevelPack.Parse($$"""{'entities': [{'id': 'Mine'}, {{entity}}]}"""));

        Assert.StartsWith("Entity 1", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void A_level_of_more_entities_than_the_rules_can_weigh_is_refused()
    {
        // One more than the limit, the smallest crowd that must be refused.
        var crowd = string.Join(", ", Enumerable.Repeat("{'id': 'Rock'}", EntityPackLimits.MostEntities + 1));

        var error = Assert.Throws<InvalidDataException>(() => LevelPack.Parse($"{{'entities': [{crowd}]}}"));

        Assert.Contains($"keep to {EntityPackLimits.MostEntities}", error.Message);
    }
}
