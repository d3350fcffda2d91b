/*
 * Checks the life of nodes and components: waking, switching, moving, destruction, scene changes,
 * and the placement of transforms and cameras. Tests that need frames hold a HeadlessHost and step
 * it by hand, while recorders write callbacks into a list that is compared whole, so an extra or
 * misplaced callback fails as surely as a missing one. The transform and camera tests need no
 * host, as they read results straight from the nodes.
 */
namespace Wayhold.Engine.Tests;

public class SceneTreeTests
{
    [Fact]
    public void A_copy_is_prepared_while_dormant_and_destroyed_at_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        var seen = new List<string>();
        var template = new Template<Recorder>(() => new Node().Add(new Recorder("a", seen)));
        Assert.False(template.Prototype.IsRunning);

        var copy = template.Instantiate(prepare: _ => seen.Add("prepare"));
        // Destroy only marks the copy, which still gets its whole first frame, from start to late,
        // before it is disabled and destroyed. The second step shows that nothing follows.
        copy.Node.Destroy();
        host.Step(2);

        Assert.Equal(
            ["prepare", "a awake", "a enable", "a start", "a update", "a late", "a disable", "a destroy"], seen);
        Assert.True(copy.Lifetime.IsCancellationRequested);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_child_follows_its_parents_switch_but_wakes_and_starts_once()
    {
        using var host = new HeadlessHost();
        var seen = new List<string>();
        var parent = Node.Create("parent");
        parent.IsActive = false;
        parent.AddChild("child").Add(new Recorder("a", seen));

        // The first false wakes nothing, as the child has never been active. The first true gives
        // awake to late, the next false only a disable, and the last true enable, update and late,
        // without a second awake or start.
        foreach (var isActive in new[] { false, true, false, true })
        {
            parent.IsActive = isActive;
            host.Step();
        }

        Assert.Equal(
            ["a awake", "a enable", "a start", "a update", "a late", "a disable", "a enable", "a update", "a late"],
            seen);
    }

    [Fact]
    public void A_component_that_moves_its_node_while_waking_is_enabled_only_afterwards()
    {
        using var host = new HeadlessHost();
        var seen = new List<string>();

        Node.Create("a").Add(new Recorder("a", seen) { Waking = node => Scenes.Persistent.Add(node) });

        Assert.Equal(["a awake", "a enable"], seen);
    }

    [Fact]
    public void The_living_and_the_destroyed_never_share_a_tree()
    {
        using var host = new HeadlessHost();
        var seen = new List<string>();
        var (dead, shelter, stray) = (Node.Create("dead"), Node.Create("shelter"), Node.Create("stray"));
        // While its tree is being destroyed, the child tries to escape to a living parent; the
        // shelter must stay empty.
        dead.AddChild("fleeing").Add(new Recorder("a", []) { Disabling = node => node.SetParent(shelter) });
        stray.Add(new Recorder("b", seen));

        dead.DestroyNow();
        // The opposite case: a living node put under a destroyed one is itself disabled and
        // destroyed.
        stray.SetParent(dead);

        Assert.Empty(shelter.Children);
        Assert.Equal(["b awake", "b enable", "b disable", "b destroy"], seen);
    }

    [Fact]
    public void Replacing_the_scenes_spares_persistent_nodes()
    {
        using var host = new HeadlessHost();
        Scenes.Load(new SceneReference("first", () => [new Node("old")]));
        Scenes.Persistent.Add(Node.Create("kept"));
        var next = new SceneReference("second", () => [new Node("new")]);

        var second = host.Run(Scenes.LoadAsync(next, SceneLoadMode.Replace));

        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
        Assert.Same(second, Scenes.Active);
    }

    [Fact]
    public void Transforms_compose_and_a_move_can_keep_the_world_placement()
    {
        // The child's (0, 0, 1) is doubled to (0, 0, 2), and the quarter turn about Y then carries
        // it to (2, 0, 0).
        var parent = new Node { LocalRotation = Rotations.Euler(0, 90, 0), LocalScale = new Vector3(2) };
        var child = parent.AddChild(new Node { LocalPosition = Vector3.UnitZ });
        AssertNear(new Vector3(2, 0, 0), child.Position);

        parent.LocalPosition = Vector3.UnitY;
        // The lift of the old parent has made the world position (2, 1, 0). Position and facing
        // must survive the move under a parent that is turned on three axes.
        child.SetParent(new Node { LocalRotation = Rotations.Euler(30, 40, 50) }, keepWorldPlacement: true);

        AssertNear(new Vector3(2, 1, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new Vector3(30, 40, 50), child.Parent!.Rotation.ToEuler());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_projects_both_ways(bool isOrthographic)
    {
        var camera = new Node().Add(new Camera { IsOrthographic = isOrthographic });
        camera.Node.Position = new Vector3(0, 20, -12);
        camera.Node.LookAt(Vector3.Zero);
        // Seen from behind and above the origin, this point lies to the right and farther off, so
        // it must appear right of and above the middle.
        var point = new Vector3(2, 0, 3);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(onScreen);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(onScreen.X > Viewport.Width / 2 && onScreen.Y > Viewport.Height / 2);
        // Clip coordinates from -1 to 1 map to 0 to Height, with screen Y growing upwards; the
        // division by W matters for the perspective case.
        Assert.Equal(onScreen.Y, (clip.Y / clip.W + 1) * Viewport.Height / 2, 0.1f);
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
