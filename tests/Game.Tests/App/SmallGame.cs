/*
 * Builds a host setup from a save at FirstLevel and a config.json that supplies one generated
 * scene, and adds shortcuts that start and end its battle. Site writes an entity's text, Pack
 * joins the sites, and Setup puts the result into the configuration.
 */
using Newtonsoft.Json;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>The whole game, past its lessons, with one small level that the player's configuration supplies.</summary>
internal static class SmallGame
{
    public const int FirstLevel = 10;

    /// <summary>
    /// The same points go into the scene and into the tests' taps and drags, which keeps the two in
    /// step.
    /// </summary>
    public static readonly Vector3 BuildPoint = new(-2, 0, -4);
    public static readonly Vector3 Stronghold = new(2, 0, -4);
    public static readonly Vector3 RedHold = new(0, 0, 3);
    public static readonly Vector3 RedOutpost = new(3, 0, 4);

    /// <summary>
    /// Static fields are set in the order they stand, so the points must come before this one.
    /// PackWithOutpost looks for the closing bracket at the start of a line; with another layout
    /// the outpost would be left out without an error.
    /// </summary>
    private static readonly string Pack = $$"""
        { "entities": [
          {{Site("BuildPoint", BuildPoint, "PlayerBlue", guid: 1)}},
          {{Site("Archery", Stronghold, "PlayerBlue", guid: 2)}},
          {{Site("Barracks", RedHold, "PlayerRed", guid: 3)}}
        ] }
        """;

    /// <summary>The same, with a second red building, which some spells need before they can be cast.</summary>
    private static readonly string PackWithOutpost = Pack.Replace(
        "\n] }", $",\n{Site("Stable", RedOutpost, "PlayerRed", guid: 4)}\n] }}");

    public static HostSetup Setup(int rating = 500, bool withRedOutpost = false)
    {
        var files = RunningGame.SavedAt(FirstLevel, rating);
        var pack = withRedOutpost ? PackWithOutpost : Pack;
        // The scene goes in as a string that itself holds JSON, not as a nested object.
        var levels = new { levels = new[] { new { scene_name = "Drill", is_reusable = true, scene = pack } } };
        var config = new { game_settings = new { levels_config = levels } };
        files.Replace("config.json", JsonConvert.SerializeObject(config));
        return new HostSetup { Files = files };
    }

    /// <summary>
    /// Publishes the result directly, whatever the state of the battle.
    /// </summary>
    public static void Complete(this RunningGame game, AffiliationConstantID winner, bool isForceSwitch = false) =>
        game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = winner, isForceSwitch = isForceSwitch });

    public static WinScreen PlayAndWin(this RunningGame game)
    {
        game.Play();
        game.Complete(AffiliationConstantID.PlayerBlue);
        return game.WaitFor<WinScreen>();
    }

    private static string Site(string key, Vector3 place, string side, int guid) => $$"""
        { "id": "{{key}}", "transformPack": { "pX": {{place.X}}, "pZ": {{place.Z}} },
          "components": [
            { "typeName": "AffiliationComponent", "data": { "value": "{{side}}" } },
            { "typeName": "LevelGuidComponent", "data": { "value": {{guid}} } }] }
        """;
}
