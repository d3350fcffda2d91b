using Wayhold.Engine.Desktop;
using Wayhold.Engine.Rendering;
using Wayhold.Framework.Common;
using Wayhold.Game.Entities;

namespace Wayhold.Playtest;

/// <summary>Everything that a game holds on to, and so could leak.</summary>
internal sealed record Holdings(long ManagedBytes, long VideoBytes, Dictionary<string, long> Counts, int AudioSources)
{
    private const string AudioPool = "AudioSourcesContainer";

    public static Holdings Of(RunningGame game, ScenarioWindow window) => new(
        GC.GetTotalMemory(forceFullCollection: true),
        Counters.Read(Counter.VideoUsedMemory).GetValueOrDefault(),
        Count(game, window),
        CountAudioSources());

    /// <summary>The sound sources that the audio pool has made, kept apart from the other nodes.</summary>
    /// <remarks>
    /// The pool keeps the most sources ever sounding at once, so it may grow by one late in a long run without
    /// leaking; the benchmark holds it to what can sound in one frame instead.
    /// </remarks>
    private static int CountAudioSources() => Scenes.Roots.SelectMany(root => root.Subtree())
        .Where(node => node.Name == AudioPool).Sum(pool => pool.Subtree().Count() - 1);

    private static Dictionary<string, long> Count(RunningGame game, ScenarioWindow window) => new()
    {
        ["nodes"] = Scenes.Roots.Sum(root => root.Subtree().Count()) - CountAudioSources(),
        ["entities"] = game.Get<WorldManager>().Entities.Query().Count,
        ["subscriptions"] = game.Get<EventBus>().SubscriptionCount,
        ["tweens"] = MainLoop.CountCallbacks(FrameStage.Tweens),
        ["frame_callbacks"] = Enum.GetValues<FrameStage>().Sum(MainLoop.CountCallbacks),
        ["textures"] = window.PictureCount,
    };
}
