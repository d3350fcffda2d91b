/*
 * Makes the table in which the entity world looks up a kind by its key, with a template for the
 * model and one for the view. Buildings and units come from the content, so a new one there needs
 * no new row here; the other kinds are listed by hand. Create also builds the first copy of each
 * view, which makes it slow enough to belong in loading.
 */
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>Pairs each kind's model with its view.</summary>
public static class EntityRegistry
{
    /// <summary>
    /// These kinds share one model method and one view method, so a further obstacle needs only its
    /// key here.
    /// </summary>
    private static readonly string[] Obstacles =
        [EntityKeys.Rock, EntityKeys.Water, EntityKeys.Tree, EntityKeys.Oak, EntityKeys.Maple];

    public static EntityTemplateConfig Create(BattleFigures figures)
    {
        var models = new EntityModels(figures);
        return new EntityTemplateConfig(
        [
            .. figures.Buildings.Select(kind =>
                Row(kind.Key, () => models.Building(kind.Key, kind.Value), () => EntityViews.Building(kind.Key))),
            .. figures.Units.Select(kind =>
                Row(kind.Key, () => models.Unit(kind.Key, kind.Value), () => EntityViews.Unit(kind.Key, kind.Value))),
            .. Obstacles.Select(key => Row(key, () => EntityModels.Obstacle(key), () => EntityViews.Scenery(key))),
            Row(EntityKeys.Mine, models.Mine, () => EntityViews.Building(EntityKeys.Mine)),
            Row(EntityKeys.BuildPoint, EntityModels.BuildPoint, EntityViews.BuildPoint),
            Row(EntityKeys.Way, EntityModels.Way, EntityViews.Way),
            Row(EntityKeys.Eraser, EntityModels.Eraser, EntityViews.Eraser),
            Row(EntityKeys.Wall, EntityModels.Wall, () => EntityViews.Scenery(EntityKeys.Wall)),
            Row(EntityKeys.Gate, models.Gate, () => EntityViews.Scenery(EntityKeys.Gate)),
        ]);
    }

    /// <summary>
    /// Reading Prototype is done for its effect alone, hence the discarded result. The model's
    /// template is not warmed up in this way.
    /// </summary>
    private static EntityTemplateRaw Row(string key, Func<Node> model, Func<EntityView> view)
    {
        // The first copy of a view makes its meshes, which is better done while loading than in a battle.
        var viewTemplate = new Template<EntityView>(view);
        _ = viewTemplate.Prototype;
        return new EntityTemplateRaw(key, viewTemplate, new Template(model));
    }
}
