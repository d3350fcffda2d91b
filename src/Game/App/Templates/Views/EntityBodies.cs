using Wayhold.Engine.Physics;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>What the simulation feels of each view: a root that follows the entity, and its colliders.</summary>
public static class EntityBodies
{
    /// <summary>Two enemies nearer than this have passed each other. A unit's reach is this plus its ray.</summary>
    public const float NearestFight = 0.25f;

    /// <summary>The radius of the pillar that stops ways at a building.</summary>
    public const float BuildingRadius = 0.6f;

    private const float UnitRadius = 0.12f;
    /// <summary>The height of what blocks ways, well above any way.</summary>
    public const float Tall = 4;

    public static EntityView Bare(string key) => Root(key).Get<EntityView>();

    public static EntityView Building(string key)
    {
        // Seen at a tilt, a roof covers the ground behind the walls, and a touch there means the building too.
        var root = Root(key);
        root.AddCollider(BattleLayers.Sites, new BoxCollider { Center = new(0, 0, 0.3f), Size = new(1.8f, 1, 2.3f) });
        root.AddCollider(BattleLayers.Buildings, Pillar(BuildingRadius));
        return root.Get<EntityView>();
    }

    public static EntityView BuildPoint()
    {
        var root = Root(EntityKeys.BuildPoint);
        root.AddCollider(BattleLayers.Sites, new SphereCollider { Radius = 0.9f });
        return root.Get<EntityView>();
    }

    public static EntityView Unit(string key)
    {
        // An enemy's ray runs at height 1 and starts 0.5 ahead of it. The target trails its unit, which leaves a
        // stretch long enough that no two units cross it unseen in one slow frame.
        var root = Root(key);
        var center = new Vector3(0, 1, NearestFight - 0.5f - UnitRadius);
        root.Layer = BattleLayers.Units;
        root.Add(new SphereCollider { Center = center, Radius = UnitRadius });
        return root.Get<EntityView>();
    }

    public static EntityView Way()
    {
        var root = Root(EntityKeys.Way);
        root.Add(new BoxColliderProviderComponentView(root.AddCollider(BattleLayers.Ways, new BoxCollider())));
        return root.Get<EntityView>();
    }

    /// <summary>Levels turn these and stretch them along their own axes.</summary>
    public static EntityView Scenery(string key)
    {
        var root = Root(key);
        root.Add(new PostTransformMatrixComponentView());
        root.AddCollider<Collider>(BattleLayers.Obstacles, SceneryBox(key) is { } size
            ? new BoxCollider { Size = size }
            : Pillar(SceneryRadius(key)));
        return root.Get<EntityView>();
    }

    /// <summary>The unscaled size of the box that the scenery blocks, or null for a pillar.</summary>
    public static Vector3? SceneryBox(string key) => key switch
    {
        EntityKeys.Wall or EntityKeys.Gate => new(2, Tall, 0.4f),
        EntityKeys.Water => new(2, Tall, 2),
        _ => null,
    };

    /// <summary>
    /// The unscaled radius of the pillar that the scenery blocks; a scale widens it by its larger figure.
    /// </summary>
    public static float SceneryRadius(string key) =>
        key is EntityKeys.Tree or EntityKeys.Oak or EntityKeys.Maple ? 0.4f : 0.6f;

    private static Node Root(string key)
    {
        var root = new Node(key);
        root.Add(new EntityView());
        root.Add(new TransformComponentView());
        return root;
    }

    private static CapsuleCollider Pillar(float radius) => new() { Radius = radius, Height = Tall };

    private static T AddCollider<T>(this Node root, int layer, T collider)
        where T : Collider => root.AddChild(new Node("Collider") { Layer = layer }).Add(collider);
}
