using Wayhold.Engine.Desktop;
using Wayhold.Engine.Rendering;
using Wayhold.Framework.Common;
using Wayhold.Game.Entities;

namespace Wayhold.Playtest;

/// <summary>Counts everything that a game holds on to, and so could leak.</summary>
internal static class Holdings
{
    public static long ManagedBytes() => GC.GetTotalMemory(forceFullCollection: true);

    public static Dictionary<string, long> Count(RunningGame game, ScenarioWindow window) => new()
    {
        ["nodes"] = Scenes.Roots.Sum(root => root.Subtree().Count()),
        ["entities"] = game.Get<WorldManager>().Entities.Query().Count,
        ["subscriptions"] = game.Get<EventBus>().SubscriptionCount,
        ["tweens"] = MainLoop.CountCallbacks(FrameStage.Tweens),
        ["frame_callbacks"] = Enum.GetValues<FrameStage>().Sum(MainLoop.CountCallbacks),
        ["textures"] = window.PictureCount,
        ["video_kb"] = Counters.Read(Counter.VideoUsedMemory).GetValueOrDefault() / 1024,
    };
}
