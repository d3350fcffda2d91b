/*
 * Pairs each body from EntityBodies with a look. The body is finished first, so its root and
 * colliders exist when the look is added to its node.
 */
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>The view of each kind of entity: its body, which the simulation feels, and its look.</summary>
public static class EntityViews
{
    public static EntityView Building(string key) =>
        EntityBodies.Building(key).With(root => SiteLooks.AddBuilding(root, key));

    public static EntityView Unit(string key, UnitFigures figures) =>
        EntityBodies.Unit(key).With(root => UnitLooks.Add(root, key, figures));

    public static EntityView BuildPoint() => EntityBodies.BuildPoint().With(SiteLooks.AddBuildPoint);

    public static EntityView Way() => EntityBodies.Way().With(WayLooks.AddWay);

    /// <summary>
    /// Bare adds no collider, so the eraser's body gives casts nothing to hit.
    /// </summary>
    public static EntityView Eraser() => EntityBodies.Bare(EntityKeys.Eraser).With(WayLooks.AddEraser);

    public static EntityView Scenery(string key) => EntityBodies.Scenery(key).With(root => SceneryLooks.Add(root, key));

    /// <summary>
    /// Changes the body in place and returns that same view.
    /// </summary>
    private static EntityView With(this EntityView body, Action<Node> addLook)
    {
        addLook(body.Node);
        return body;
    }
}
