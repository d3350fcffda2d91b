namespace Wayhold.Framework.Common;

/// <summary>A value that tells its listeners when it changes.</summary>
public interface IReadOnlyRx<out T>
{
    T Value { get; }

    void Subscribe(Action<T> listener);

    void Unsubscribe(Action<T> listener);
}
