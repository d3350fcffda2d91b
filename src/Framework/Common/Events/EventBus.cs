/*
 * Keeps one channel per event type, with its handlers sorted by order. Subscribing wraps each
 * handler in an action on an untyped payload, and publishing calls those actions one after another
 * on the caller's thread. While a channel is publishing, changes to it go into its two queues, and
 * the outermost publish applies them as it ends. Nothing here takes a lock, so calls must not
 * overlap between threads.
 */
namespace Wayhold.Framework.Common;

/// <summary>Typed publish and subscribe. Handlers run inside the publishing call, in ascending order.</summary>
/// <remarks>
/// The event type is the type argument of the call, never the payload's own type. Subscriptions to a type that
/// change while it is being published take effect when that publish ends.
/// </remarks>
public class EventBus(EventBusConfiguration? configuration = null)
{
    private const int Last = int.MaxValue;

    private readonly Dictionary<Type, Channel> _channels = [];
    private readonly EventBusConfiguration _configuration = configuration ?? new();

    /// <summary>How many handlers are subscribed, over all event types.</summary>
    public int SubscriptionCount => _channels.Values.Sum(channel => channel.Subscriptions.Count);

    public object Subscribe<T>(Action<T> handler, int order = Last)
    {
        var token = GetToken();
        Subscribe(handler, token, order);
        return token;
    }

    public object Subscribe<T>(Action handler, int order = Last)
    {
        var token = GetToken();
        Subscribe<T>(handler, token, order);
        return token;
    }

    /// <summary>
    /// The handler itself is stored as the key for unsubscribing; the token is only carried along.
    /// </summary>
    public void Subscribe<T>(Action<T> handler, object token, int order) =>
        Add(typeof(T), new(payload => handler(CastPayload<T>(payload)), order, handler, token));

    public void Subscribe<T>(Action handler, object token, int order) =>
        Add(typeof(T), new(_ => handler(), order, handler, token));

    public void Unsubscribe<T>(Action handler) => Remove(typeof(T), handler);

    public void Unsubscribe<T>(Action<T> handler) => Remove(typeof(T), handler);

    public void Publish<T>(T signal) => Deliver(typeof(T), signal);

    /// <summary>Publishes without a payload, which only handlers without an argument can take.</summary>
    public void Publish<T>() => Deliver(typeof(T), null);

    protected virtual object GetToken() => Guid.NewGuid();

    /// <summary>
    /// Walks back from the end past higher orders, so equal orders keep the order of subscribing.
    /// With orders 1, 5, 5, a new 3 goes to index 1 and a new 5 to index 3. An override must keep
    /// the list sorted, since Deliver just walks it.
    /// </summary>
    protected virtual void InsertSubscription(List<EventSubscription> list, EventSubscription subscription)
    {
        var index = list.Count;
        while (index > 0 && list[index - 1].Order > subscription.Order)
            index--;

        list.Insert(index, subscription);
    }

    /// <summary>
    /// A null payload matches no type, so it throws for a handler that takes an argument.
    /// </summary>
    private static T CastPayload<T>(object? payload) => payload is T signal
        ? signal
        : throw new InvalidCastException($"Invalid cast for event type {typeof(T).FullName}.");

    private void Add(Type type, EventSubscription subscription)
    {
        if (!_channels.TryGetValue(type, out var channel))
            _channels[type] = channel = new();

        if (channel.IsPublishing)
            channel.ToSubscribe.Add(subscription);
        else
            InsertSubscription(channel.Subscriptions, subscription);
    }

    /// <summary>
    /// Delegates are equal when their target and method are, so the same method can be passed
    /// afresh. If a handler is subscribed twice, the match is the one that runs first.
    /// </summary>
    private void Remove(Type type, Delegate handler)
    {
        if (!_channels.TryGetValue(type, out var channel))
            Report("Dont find EventTyp. EventType : {0}", type);
        else if (channel.Subscriptions.Find(candidate => handler.Equals(candidate.Token)) is not { } subscription)
            Report("Dont find Subscription. EventType : {0}", type);
        else if (channel.IsPublishing)
            channel.ToUnsubscribe.Add(subscription);
        else
            channel.Subscriptions.Remove(subscription);
    }

    private void Deliver(Type type, object? payload)
    {
        if (!_channels.TryGetValue(type, out var channel))
        {
            Report("Dont find Subscription. Event Type : {0}", type);
            return;
        }

        // A count rather than a flag lets a handler publish the same type again: the depth goes 1,
        // 2, 1, 0, and only the last step applies the queues. Changing the list sooner would break
        // the foreach over it.
        channel.PublishDepth++;
        // A handler that throws stops those after it and reaches the publisher, but the depth is
        // still restored.
        try
        {
            foreach (var subscription in channel.Subscriptions)
                subscription.Action(payload);
        }
        finally
        {
            if (--channel.PublishDepth == 0)
                ApplyQueuedChanges(channel);
        }
    }

    private void ApplyQueuedChanges(Channel channel)
    {
        foreach (var subscription in channel.ToUnsubscribe)
            channel.Subscriptions.Remove(subscription);
        channel.ToUnsubscribe.Clear();

        // Late subscriptions are placed by order too, not simply appended.
        foreach (var subscription in channel.ToSubscribe)
            InsertSubscription(channel.Subscriptions, subscription);
        channel.ToSubscribe.Clear();
    }

    /// <summary>
    /// Returns silently unless the configuration asks for exceptions, so a caller must still end
    /// its own work after reporting.
    /// </summary>
    private void Report(string format, Type type)
    {
        if (_configuration.IsThrowException)
            throw new Exception(string.Format(format, type.FullName));
    }

    /// <summary>One event type's handlers. Each type counts its own publishes, so that they can nest.</summary>
    private sealed class Channel
    {
        public List<EventSubscription> Subscriptions { get; } = [];
        public List<EventSubscription> ToSubscribe { get; } = [];
        public List<EventSubscription> ToUnsubscribe { get; } = [];
        public int PublishDepth { get; set; }
        public bool IsPublishing => PublishDepth > 0;
    }
}
