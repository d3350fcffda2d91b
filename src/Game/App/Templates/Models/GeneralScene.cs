/*
 * Describes the scene as a function that lists its nodes: the template table, the red opponent,
 * and one entity for each system's settings. The figures come from the battle's config, while
 * layers and template keys are fixed here. The way and eraser keys must have rows in the given
 * table, which EntityRegistry supplies.
 */
using Wayhold.Engine.Entities;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>What the entity world holds for its whole life: the registry of kinds and the battle's settings.</summary>
public static class GeneralScene
{
    /// <summary>
    /// The nodes are made inside the function, not by Create itself, so both arguments are kept for
    /// as long as the reference is.
    /// </summary>
    public static SceneReference Create(EntityTemplateConfig templates, BattleFigures figures) => new("General", () =>
    [
        new Node("Templates").Add(new EntityViewTemplateConfigAuthoring(templates)).Node,
        new Node("Opponent").Add(new CompBehaviorAuthoring(AffiliationConstantID.PlayerRed)).Node,
        Setting(new LevelStartSystemComponent { timer = figures.CountdownSeconds }),
        Setting(new BuildingHealthCounterSystemComponent
        {
            first = AffiliationConstantID.PlayerBlue,
            second = AffiliationConstantID.PlayerRed,
            updateInterval = figures.BalanceSeconds,
        }),
        Setting(new InputBuildingBuildSystemComponent { inputLayer = BattleLayers.Sites }),
        Setting(new InputWaySystemComponent
        {
            inputLayer = BattleLayers.Sites,
            templateKey = EntityKeys.Way,
            swipeDistance = figures.SwipeDistance,
        }),
        Setting(new InputEraserSystemComponent
        {
            inputLayer = BattleLayers.Sites,
            eraserLayer = BattleLayers.Ways,
            templateKey = EntityKeys.Eraser,
            swipeDistance = figures.SwipeDistance,
            overlapRadius = 0.1f,
        }),
    ]);

    /// <summary>
    /// Wraps one settings component in an entity named after the component's type. It has no
    /// transform flags, and its context is Persistent so that it outlives a single level.
    /// </summary>
    private static Node Setting(IComponent component) => new Node(component.GetType().Name).Add(new EntityAuthoring
    {
        flags = BakedTransform.None,
        context = EntityContextType.Persistent,
        components = [component],
    }).Node;
}
