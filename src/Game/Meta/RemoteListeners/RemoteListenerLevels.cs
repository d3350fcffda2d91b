using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>Takes the levels from the remote configuration.</summary>
/// <remarks>It listens before the gold does, which then keeps to what these levels need.</remarks>
public sealed class RemoteListenerLevels(LevelsConfig config, GoldConfig gold, ILevelField field)
    : AbstractRemoteConfigListenerJson<LevelsConfig>(config, nameof(TalWrapperGameConfig.levels_config))
{
    protected override IEnumerable<string> FindFaults(LevelsConfig outcome) =>
        LevelRules.FindFaults(outcome.Levels, field, gold);
}
