using Wayhold.Framework.LiveOps;
using Wayhold.Game.Entities;

namespace Wayhold.Game.Meta;

/// <summary>Takes the levels from the remote configuration.</summary>
public sealed class RemoteListenerLevels(LevelsConfig config, EntityTemplateConfig templates)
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
            var entities = LevelPack.Parse(level?.JsonSceneString ?? "").entities;
            return entities.IsNullOrEmpty()
                ? "It places nothing."
                : entities.Select(FindFault).FirstOrDefault(fault => fault is not null);
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }

    private string? FindFault(EntityPack? entity)
    {
        if (entity?.components is null || entity.components.Contains(null))
            return "An entity or one of its components is empty.";

        // Reading the components throws if one of them is damaged.
        foreach (var component in entity.components)
            component.Unpack();

        return templates.Get(entity.id) is null ? $"There is no kind of entity '{entity.id}'." : null;
    }
}
