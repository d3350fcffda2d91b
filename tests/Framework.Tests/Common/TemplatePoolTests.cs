/*
 * Checks pools of scene objects copied from templates, where parents, scale, activation and
 * destruction all affect reuse. TemplatePoolAggregator finds the pool for a template, and each
 * copy carries a TemplatePoolObject through which it is returned. Spark adds a hook that runs
 * while the copy is being disabled, so tests can ask for a release in the middle of another one. A
 * host must exist before the pools are created.
 */
using Wayhold.Framework.Common;

namespace Wayhold.Framework.Tests;

public sealed class TemplatePoolTests
{
    private readonly Template<Spark> _spark = new(() => new Node("Spark").Add(new Spark()));

    [Fact]
    public void A_copy_is_placed_and_live_when_spawned_and_put_away_when_released()
    {
        using var host = new HeadlessHost();
        var seen = new List<(bool, Vector3)>();
        var pools = NewPools();
        pools.Prewarm(_spark, 1);
        // The single prewarmed copy is found while inactive, and being the only idle one it is
        // also the one spawned below.
        var waiting = Scenes.Find<Spark>()!;
        Assert.Equal((false, "Pools"), (waiting.Node.IsActive, waiting.Node.Root.Name));
        waiting.SpawnEvent += Observe;
        waiting.ReleaseEvent += Observe;

        pools.Release(pools.Spawn(_spark, Vector3.One, Quaternion.Identity, Node.Create("anchor")));

        // Listeners hear of a spawn once the copy is placed and live, and of a release once it is
        // switched off and back at the origin.
        Assert.Equal([(true, Vector3.One), (false, Vector3.Zero)], seen);
        Assert.Equal("Pools", waiting.Node.Root.Name);

        void Observe() => seen.Add((waiting.Node.IsLive, waiting.Node.Position));
    }

    /// <summary>
    /// With worldPositionStays false the copy keeps its local scale of 1 and appears at 2 under the
    /// doubled anchor; with true it keeps its world size of 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Reuse_under_a_scaled_parent_does_not_change_a_copys_size(bool worldPositionStays, float size)
    {
        using var host = new HeadlessHost();
        var pools = NewPools();
        var anchor = Node.Create("anchor");
        anchor.LocalScale *= 2;

        // One use would not show a drift. If release kept the world size, the first case would
        // grow from 2 to 4 to 8.
        for (var use = 0; use < 3; use++)
        {
            var spark = pools.Spawn(_spark, anchor, worldPositionStays);
            Assert.Equal(new Vector3(size), spark.Node.WorldScale);
            spark.ReleaseRequest();
        }
    }

    [Fact]
    public void A_copy_that_asks_again_while_it_is_released_is_handed_out_only_once()
    {
        using var host = new HeadlessHost();
        var pools = NewPools();
        var spark = pools.Spawn(_spark);
        // Release disables the copy, which runs this hook and asks for a release again before the
        // first has finished.
        spark.Disabled = spark.ReleaseRequest;

        spark.ReleaseRequest();
        spark.ReleaseRequest();

        Assert.Same(spark, pools.Spawn(_spark));
        Assert.NotSame(spark, pools.Spawn(_spark));
        Assert.Equal(2, pools.GetPool(_spark).ActiveObjects.Count);
    }

    [Fact]
    public void A_copy_destroyed_with_its_parent_is_never_handed_out_again()
    {
        using var host = new HeadlessHost();
        var pools = NewPools();
        var spark = pools.Spawn(_spark, Node.Create("anchor"), false);
        spark.Disabled = spark.ReleaseRequest;

        // The hook asks for a release while the copy is being destroyed, and the pool must not
        // keep such a copy as idle.
        spark.Node.Root.DestroyNow();

        // Arguments are evaluated from left to right, so the new copy is already active when the
        // list is read.
        Assert.Equal([pools.Spawn(_spark)], pools.GetPool(_spark).ActiveObjects);
        Assert.DoesNotContain(spark, pools.GetPool(_spark).ActiveObjects);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Destroying_a_pools_objects_spares_those_in_use()
    {
        using var host = new HeadlessHost();
        var pools = NewPools();
        // Both are spawned before either is released; otherwise the second spawn would return the
        // first copy.
        var (idle, active) = (pools.Spawn(_spark), pools.Spawn(_spark));
        pools.Release(idle);

        pools.DestroyObjectsInPool(_spark);
        host.Step();
        pools.ReleaseAllPools();

        Assert.True(idle.Node.IsDestroyed);
        Assert.Same(active, pools.Spawn(_spark));
    }

    [Fact]
    public void Any_component_can_be_pooled_through_the_pool_object_on_its_node()
    {
        using var host = new HeadlessHost();
        var pools = NewPools();
        var pooled = new Template(() => new Node().Add(new Camera()).Node.Add(new TemplatePoolObject()).Node);
        var bare = new Template(() => new Node().Add(new Camera()).Node);

        var camera = pools.SpawnByComponent<Camera>(pooled)!;
        // Camera is not a pool object itself, so the way back leads through the TemplatePoolObject
        // on its node.
        pools.Release(camera);

        Assert.Same(camera, pools.SpawnByComponent<Camera>(pooled, Vector3.One, Quaternion.Identity));
        // Without a pool object on the node there is nothing to return the copy with, so spawning
        // fails.
        Assert.Throws<ArgumentNullException>(() => pools.SpawnByComponent<Camera>(bare));
    }

    [Fact]
    public void A_pool_given_data_that_is_no_template_fails_by_saying_so()
    {
        using var host = new HeadlessHost();
        // The wrong data passes the constructor and is found only by the first spawn, which must
        // leave nothing listed as active.
        var pool = new ManagedPool<Spark>(new TemplatePoolObjectFactory(), createData: "Spark");

        var error = Assert.Throws<ArgumentException>(pool.Spawn);

        Assert.StartsWith("There is no template to copy.", error.Message);
        Assert.Empty(pool.ActiveObjects);
    }

    /// <summary>
    /// The name goes to the root node under which idle copies wait, and the tests look for it
    /// there.
    /// </summary>
    private static TemplatePoolAggregator NewPools() => new(new TemplatePoolFactory(), name: "Pools");

    private sealed class Spark : TemplatePoolObject
    {
        public Action? Disabled { get; set; }

        protected override void OnDisable() => Disabled?.Invoke();
    }
}
