/*
 * Builds the nodes that show a piece of scenery, chosen by its entity key. Add hangs a Look node
 * under the root, and ShapeOf picks the shape, with rock for any key it does not list. AddFitted
 * pairs a model with a view whose callback swaps the mesh for one made to the scale it is given.
 * Walls and gates also get a view that takes the sides' configuration.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The looks of what stands in the way: walls, gates, rocks, trees and water.</summary>
internal static class SceneryLooks
{
    public static void Add(Node root, string key)
    {
        var look = root.AddChild("Look");
        switch (key)
        {
            case EntityKeys.Gate:
                AddGate(look);
                break;
            case EntityKeys.Wall:
                var wall = AddFitted(look, ShapeOf(key));
                look.Add(new AffiliationComponentView(SideLooks.Config, SideLooks.Plain, wall));
                break;
            case EntityKeys.Water:
                AddFitted(look, ShapeOf(key)).Material = Material.Ground;
                break;
            default:
                AddFitted(look, ShapeOf(key));
                break;
        }
    }

    /// <summary>The shape that the kind's look is made of; a gate's leaves hang lower than its posts.</summary>
    public static FittedMesh ShapeOf(string key) => key switch
    {
        EntityKeys.Gate => WallShapes.GatePosts,
        EntityKeys.Wall => WallShapes.Wall,
        EntityKeys.Water => ObstacleShapes.Water,
        EntityKeys.Tree => ObstacleShapes.Tree,
        EntityKeys.Oak => ObstacleShapes.Oak,
        EntityKeys.Maple => ObstacleShapes.Maple,
        _ => ObstacleShapes.Rock,
    };

    private static Model AddFitted(Node look, FittedMesh shape)
    {
        var model = look.Add(new Model(shape.For(Vector3.One)));
        // The mesh is made for the scale and not stretched, so a longer wall gets more merlons and
        // not wider ones.
        look.Add(new FittedSceneryView(scale => model.Mesh = shape.For(scale)));
        return model;
    }

    private static void AddGate(Node look)
    {
        var posts = AddFitted(look, ShapeOf(EntityKeys.Gate));
        var left = look.AddChild("LeftLeaf").Add(new Model(WallShapes.LeftLeaf));
        var right = look.AddChild("RightLeaf").Add(new Model(WallShapes.RightLeaf));
        look.Add(new FittedSceneryView(HangLeaves));
        look.Add(new AffiliationComponentView(SideLooks.Config, SideLooks.Plain, posts, left, right));
        look.Add(new GateComponentView(left.Node, right.Node));

        void HangLeaves(Vector3 scale)
        {
            // The opening between the posts is 2 * (scale.X - PostWidth) and each leaf covers
            // half: at a scale.X of 1.5 it is 1.08 wide and hinged 1.08 from the middle. The floor
            // of 0.05 keeps a narrow gate's leaves from vanishing or flipping over.
            var width = MathF.Max(scale.X - WallShapes.PostWidth, 0.05f);
            (left.Node.LocalPosition, right.Node.LocalPosition) = (-Vector3.UnitX * width, Vector3.UnitX * width);
            left.Node.LocalScale = right.Node.LocalScale = new Vector3(width, scale.Y, 1);
        }
    }
}
