namespace Wayhold.Framework.Common;

/// <summary>One handler's place on an <see cref="EventBus"/>.</summary>
public sealed class EventSubscription(Action<object?> action, int order, object token, object extraToken)
{
    public Action<object?> Action { get; } = action;

    public int Order { get; } = order;

    /// <summary>The subscriber's own handler, which unsubscribing matches.</summary>
    public object Token { get; } = token;

    /// <summary>The token that subscribing returned or was given.</summary>
    public object ExtraToken { get; } = extraToken;
}
