/*
 * Checks the order, type matching and error behaviour of EventBus. Handlers add a name to _calls,
 * and the tests compare that list after publishing. The test framework makes a new instance for
 * each test, so the bus and the list start empty.
 */
using Wayhold.Framework.Common;

namespace Wayhold.Framework.Tests;

public sealed class EventBusTests
{
    private readonly EventBus _bus = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void Handlers_run_in_ascending_order_and_equal_orders_keep_their_sequence()
    {
        foreach (var (name, order) in new[] { ("first 5", 5), ("last", int.MaxValue), ("1", 1), ("second 5", 5) })
            _bus.Subscribe<Ping>(() => _calls.Add(name), order);

        _bus.Publish(new Ping());

        Assert.Equal(["1", "first 5", "second 5", "last"], _calls);
    }

    [Fact]
    public void A_signal_reaches_only_the_type_it_was_published_as()
    {
        _bus.Subscribe<Ping>(A);
        _bus.Subscribe<LoudPing>(B);

        // The type argument is inferred as LoudPing here and given as Ping on the next line. That
        // static type picks the handlers, not the type of the object.
        _bus.Publish(new LoudPing());
        _bus.Publish<Ping>(new LoudPing());

        Assert.Equal(["B", "A"], _calls);
    }

    [Fact]
    public void Changes_made_during_a_publish_wait_for_its_end_even_across_a_nested_one()
    {
        _bus.Subscribe<LoudPing>(() => { });
        _bus.Subscribe<Ping>(Rearrange);
        _bus.Subscribe<Ping>(A);

        _bus.Publish<Ping>();
        Assert.Equal(["A"], _calls);

        _bus.Publish<Ping>();
        Assert.Equal(["A", "B"], _calls);

        // The nested publish ends while the outer one is still running, and must not apply the
        // changes waiting so far. A is therefore still called in the first round although it has
        // been unsubscribed, and B has to wait for the second.
        void Rearrange()
        {
            _bus.Unsubscribe<Ping>(Rearrange);
            _bus.Publish<LoudPing>();
            _bus.Unsubscribe<Ping>(A);
            _bus.Subscribe<Ping>(B, order: 0);
        }
    }

    [Fact]
    public void A_handler_subscribed_twice_is_removed_one_at_a_time()
    {
        _bus.Subscribe<Ping>(A);
        _bus.Subscribe<Ping>(B);
        _bus.Subscribe<Ping>(A);

        // Removes the earliest of the two subscriptions, which leaves B ahead of the remaining A.
        _bus.Unsubscribe<Ping>(A);
        _bus.Publish<Ping>();

        Assert.Equal(["B", "A"], _calls);
    }

    [Fact]
    public void A_failing_handler_ends_the_publish_and_leaves_the_bus_usable()
    {
        _bus.Subscribe<Ping>(NeedsPayload);
        _bus.Subscribe<Ping>(A);

        // Publishing without a payload fails for a handler that takes one, and A, which comes
        // after it, is not reached.
        var error = Assert.Throws<InvalidCastException>(_bus.Publish<Ping>);
        Assert.Equal($"Invalid cast for event type {typeof(Ping).FullName}.", error.Message);
        Assert.Empty(_calls);

        _bus.Unsubscribe<Ping>(NeedsPayload);
        _bus.Publish<Ping>();
        Assert.Equal(["A"], _calls);

        static void NeedsPayload(Ping ping) { }
    }

    [Fact]
    public void Only_a_strict_bus_complains_of_what_it_cannot_find()
    {
        _bus.Publish<Ping>();
        _bus.Unsubscribe<Ping>(A);

        // A strict bus throws for an event type it has never seen. Once a handler has been added
        // and removed, the type stays known, so publishing passes quietly, while removing an
        // absent handler still throws.
        var strict = new EventBus(new(isThrowException: true));
        Assert.StartsWith("Dont find Subscription. Event Type", Assert.Throws<Exception>(strict.Publish<Ping>).Message);
        Assert.StartsWith("Dont find EventTyp.", Assert.Throws<Exception>(() => strict.Unsubscribe<Ping>(A)).Message);

        strict.Subscribe<Ping>(A);
        strict.Unsubscribe<Ping>(A);
        strict.Publish<Ping>();
        Assert.Throws<Exception>(() => strict.Unsubscribe<Ping>(A));
    }

    private void A() => _calls.Add("A");

    private void B() => _calls.Add("B");

    private class Ping;

    private sealed class LoudPing : Ping;
}
