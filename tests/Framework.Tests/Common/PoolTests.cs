/*
 * Checks the order of events, the reuse and the limits of ManagedPool with a plain object that
 * needs no scene. Item writes down each call it receives, so a test can read the sequence
 * afterwards. The pool hands Item a release action, through which an object asks for its own
 * return.
 */
using Wayhold.Framework.Common;

namespace Wayhold.Framework.Tests;

public sealed class PoolTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's objects.
    /// </summary>
    private readonly ManagedPool<Item> _pool = new();

    [Fact]
    public void An_object_hears_of_each_step_before_the_pools_listeners_do()
    {
        foreach (var signal in Enum.GetValues<PoolSignal>().Skip(1))
            _pool.Register(signal, item => item.Calls.Add($"{signal}"));

        var item = _pool.Spawn();
        _pool.ReleaseAndDestroy();
        // The object is already gone from the pool, so this late request must add nothing to the
        // list below.
        item.ReleaseRequest();

        // On spawn and release the object comes before the listeners, but Destroy is signalled
        // before Dispose runs.
        Assert.Equal(["Create", "OnSpawn", "Spawn", "OnRelease", "Release", "Destroy", "Dispose"], item.Calls);
    }

    [Fact]
    public void The_last_released_is_reused_first_and_a_second_release_counts_for_nothing()
    {
        var (a, b) = (_pool.Spawn(), _pool.Spawn());

        a.ReleaseRequest();
        b.ReleaseRequest();
        // If this second release counted, a would lie on top of b and be handed out twice.
        _pool.Release(a);

        Assert.Equal([b, a], [_pool.Spawn(), _pool.Spawn()]);
        Assert.DoesNotContain(_pool.Spawn(), new[] { a, b });
        Assert.Single(a.Calls, "OnRelease");
    }

    /// <summary>
    /// The remainder is how many idle objects may stay: 2 of 5 stay, and 7 spares all five. A
    /// negative remainder destroys nothing, and a negative prewarm creates nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(5, 7, 5)]
    [InlineData(5, 0, 0)]
    [InlineData(5, -1, 5)]
    [InlineData(-3, 1, 0)]
    public void Destroying_keeps_the_remainder_and_every_active_object(int prewarmed, int remainder, int idle)
    {
        var active = _pool.Spawn();
        _pool.Prewarm(prewarmed);

        _pool.Destroy(remainder);

        Assert.Equal(idle, _pool.IdleCount);
        Assert.Equal([active], _pool.ActiveObjects);
    }

    [Fact]
    public void An_adopted_object_returns_to_its_new_pool_and_a_stranger_is_refused()
    {
        using var host = new HeadlessHost();
        var item = new Item();
        _pool.AddInstance(item, isActive: true);

        // The action set by the pool accepts any IPoolObject, so it has to turn down one of
        // another type by logging, not by throwing.
        item.ReleaseRequestAction!(new TemplatePoolObject());
        Assert.StartsWith("Fail release", Assert.Single(host.Errors).Message);

        item.ReleaseRequest();
        Assert.Same(item, _pool.Spawn());
    }

    private sealed class Item : IPoolObject, IDisposable
    {
        public List<string> Calls { get; } = [];

        public Action<IPoolObject>? ReleaseRequestAction { get; set; }

        public void OnSpawn() => Calls.Add(nameof(OnSpawn));

        public void OnRelease() => Calls.Add(nameof(OnRelease));

        public void Dispose() => Calls.Add(nameof(Dispose));
    }
}
