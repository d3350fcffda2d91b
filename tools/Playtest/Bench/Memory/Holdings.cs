using Wayhold.Engine.Desktop;
using Wayhold.Engine.Rendering;
using Wayhold.Framework.Common;
using Wayhold.Game.Entities;

namespace Wayhold.Playtest;

/// <summary>Everything that a game holds on to, and so could leak.</summary>
internal sealed record Holdings(long ManagedBytes, long VideoBytes, Dictionary<string, long> Counts)
{
    public static Holdings Of(RunningGame game, ScenarioWindow window) => new(
        GC.GetTotalMemory(forceFullCollection: true),
        Counters.Read(Counter.VideoUsedMemory).GetValueOrDefault(),
        Count(game, window));

    private static Dictionary<string, long> Count(RunningGame game, ScenarioWindow window) => new()
    {
        ["nodes"] = Scenes.Roots.Sum(root => root.Subtree().Count()),
        ["entities"] = game.Get<WorldManager>().Entities.Query().Count,
        ["subscriptions"] = game.Get<EventBus>().SubscriptionCount,
        ["tweens"] = MainLoop.CountCallbacks(FrameStage.Tweens),
        ["frame_callbacks"] = Enum.GetValues<FrameStage>().Sum(MainLoop.CountCallbacks),
        ["textures"] = window.PictureCount,
    };
}
