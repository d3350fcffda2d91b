using Wayhold.Framework.LiveOps;
using Wayhold.Game.Entities;

namespace Wayhold.Game.Meta;

/// <summary>Takes the levels from the remote configuration.</summary>
public sealed class RemoteListenerLevels(LevelsConfig config, EntityTemplateConfig templates, ILevelField field)
    : AbstractRemoteConfigListenerJson<LevelsConfig>(config, nameof(TalWrapperGameConfig.levels_config))
{
    protected override IEnumerable<string> FindFaults(LevelsConfig outcome)
    {
        if (outcome.Levels.Length == 0)
            yield return "It lists no levels.";

        foreach (var (number, level) in outcome.Levels.Index())
        {
            if (FindFault(level) is { } fault)
                yield return $"Level {number} ('{level?.SceneName}'): {fault}";
        }
    }

    private string? FindFault(LevelParams? level)
    {
        try
        {
            var pack = LevelPack.Parse(level?.JsonSceneString ?? "");
            var entities = pack.entities;
            if (entities.Length == 0)
                return "It places nothing.";

            if (Array.Find(entities, entity => templates.Get(entity.id) is null) is { } unknown)
                return $"There is no kind of entity '{unknown.id}'.";

            return LevelRules.FindFaults(pack, field).FirstOrDefault();
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }
}
