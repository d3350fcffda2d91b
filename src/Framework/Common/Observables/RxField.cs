namespace Wayhold.Framework.Common;

/// <inheritdoc cref="IReadOnlyRx{T}"/>
public sealed class RxField<T>(T defaultValue = default!) : IReadOnlyRx<T>
{
    private T _value = defaultValue;
    private Action<T>? _listeners;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;

            _value = value;
            ForceInvoke();
        }
    }

    /// <summary>Calls the listeners whether or not the value has changed.</summary>
    public void ForceInvoke() => _listeners?.Invoke(_value);

    public void Subscribe(Action<T> listener) => _listeners += listener;

    public void Unsubscribe(Action<T> listener) => _listeners -= listener;
}
