/*
 * Checks ray and sphere casts against colliders placed in a headless scene: exact distances, masks
 * and order, then a long random run, and finally the release of destroyed colliders. Make and Ball
 * create the colliders, and casts fill arrays owned by the test and return how many entries they
 * wrote. The random run compares the casts with a plain search over all balls, so it holds
 * whatever structure the casts use inside.
 */
using Wayhold.Engine.Physics;

namespace Wayhold.Engine.Tests;

public sealed class CastsTests
{
    /// <summary>
    /// All bits set, so the mask lets every layer through.
    /// </summary>
    private const int AnyLayer = ~0;

    /// <summary>
    /// Doubled in scale, the solids have their near face at z = -1, hence 4 from z = -5. The turned
    /// box shows an edge at 5 - 1.414 = 3.586; a sphere met 0.6 off its centre is entered at z =
    /// -0.8, hence 4.2. The capsule's straight part ends at y = 1, so 1.6 meets its cap in the same
    /// way. From -11.1 the box is 10.1 away, past the reach of 10.
    /// </summary>
    [Theory]
    [InlineData("box", 0, -5, 4f)]
    [InlineData("turned box", 0, -5, 3.586f)]
    [InlineData("sphere", 0, -5, 4f)]
    [InlineData("sphere", 0.6f, -5, 4.2f)]
    [InlineData("capsule", 1, -5, 4f)]
    [InlineData("capsule", 1.6f, -5, 4.2f)]
    [InlineData("capsule", 2.1f, -5, null)]
    [InlineData("box", 1.1f, -5, null)]
    [InlineData("box", 0, -11.1f, null)]
    [InlineData("sphere", 0, 3, null)]
    [InlineData("box", 0, -0.9f, null)]
    [InlineData("sphere", 0, -0.9f, null)]
    [InlineData("capsule", 0.9f, -0.9f, null)]
    public void A_ray_hits_a_solid_where_it_enters_and_never_from_inside(
        string shape, float y, float z, float? distance)
    {
        using var host = new HeadlessHost();
        var node = Node.Create("Solid");
        node.Add(Make(shape));
        node.LocalScale = new Vector3(2);
        node.LocalRotation = Rotations.Euler(0, shape == "turned box" ? 45 : 0, 0);

        // The direction is three long on purpose: distance and reach must count in world units,
        // not in lengths of the direction.
        var isHit = Casts.TryRay(new Vector3(0, y, z), Vector3.UnitZ * 3, 10, AnyLayer, out var hit);

        Assert.Equal(distance, isHit ? MathF.Round(hit.Distance, 3) : null);
    }

    [Fact]
    public void Casts_keep_the_nearest_running_colliders_of_the_mask_in_order()
    {
        using var host = new HeadlessHost();
        // Created out of order, so the sorting cannot come from creation. The discarded ball at 8
        // is a fourth candidate for three places and must be the one dropped.
        var (third, first, _, second) = (Ball(6), Ball(2), Ball(8), Ball(4));
        Ball(1, layer: 5);
        Ball(3).Node.IsActive = false;
        var hits = new RayHit[3];
        var touched = new Collider?[3];

        Assert.Equal(3, Casts.Ray(Vector3.Zero, Vector3.UnitZ, float.MaxValue, LayerSet.Of(0), hits));
        Assert.Equal(3, Casts.Sphere(Vector3.Zero, 7.6f, LayerSet.Of(0), touched));

        Assert.Equal([first, second, third], hits.Select(hit => hit.Collider));
        Assert.Equal([first, second, third], touched);
        // The ball at 6 has a radius of 0.5 and begins at 5.5, just out of reach of 5.4.
        Assert.Equal(2, Casts.Sphere(Vector3.Zero, 5.4f, LayerSet.Of(0), touched));
    }

    [Fact]
    public void The_broad_phase_loses_nothing_as_colliders_move_grow_and_go_and_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var random = new Random(1);
        Vector3 Anywhere() => new(random.NextSingle() * 300 - 150, 0, random.NextSingle() * 16 - 8);
        var balls = Enumerable.Range(0, 1500).Select(_ => Ball(0)).ToArray();
        foreach (var ball in balls)
            ball.Node.Position = Anywhere();
        // Room for all balls, so no result is dropped for lack of space and the sets can be
        // compared whole.
        var touched = new Collider?[balls.Length];

        for (var round = 0; round < 300; round++)
        {
            foreach (var ball in random.GetItems(balls, 40))
            {
                // Even rounds throw balls far away, odd ones nudge them by 0.3, which covers both
                // long jumps and small shifts.
                ball.Node.Position = round % 2 == 0 ? Anywhere() : ball.Node.Position + Vector3.UnitX * 0.3f;
                ball.Node.IsActive = random.Next(5) > 0;
                ball.Radius = random.NextSingle() * 1.5f;
            }

            var center = Anywhere();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var count = Casts.Sphere(center, 2, AnyLayer, touched);
            // The first five rounds may still allocate; after them the thread's count must not
            // move. The argument is evaluated before Assert.True runs, so the assertion itself is
            // not measured.
            Assert.True(round < 5 || GC.GetAllocatedBytesForCurrentThread() == before);

            var expected = balls
                .Where(ball => ball.IsRunning && (ball.Node.Position - center).Length() - ball.Radius <= 2);
            Assert.Equal(expected.ToHashSet<Collider?>(), touched.Take(count).ToHashSet());
        }
    }

    [Fact]
    public void A_layer_that_nobody_casts_at_lets_go_of_its_destroyed_colliders()
    {
        using var host = new HeadlessHost();
        Node.Create("Lasting").Add(new SphereCollider());
        var first = Destroyed();
        for (var i = 0; i < 10; i++)
            Destroyed();
        host.Step();

        GC.Collect();

        Assert.False(first.IsAlive);

        // The collider is created in a method of its own so that no local of the test keeps it
        // reachable when the collector runs; a WeakReference does not hold it.
        static WeakReference Destroyed()
        {
            var collider = Node.Create("Passing").Add(new SphereCollider());
            collider.Node.DestroyNow();
            return new WeakReference(collider);
        }
    }

    private static Collider Make(string shape) => shape switch
    {
        "sphere" => new SphereCollider(),
        "capsule" => new CapsuleCollider(),
        _ => new BoxCollider(),
    };

    private static SphereCollider Ball(float z, int layer = 0) =>
        Scenes.Active.Add(new Node { Layer = layer, LocalPosition = Vector3.UnitZ * z }).Add(new SphereCollider());
}
