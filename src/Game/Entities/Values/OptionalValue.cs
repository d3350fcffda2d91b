namespace Wayhold.Game.Entities;

/// <summary>A value that may be missing, and reads as its default when it is.</summary>
public record struct OptionalValue<T>
    where T : struct
{
    private T _value;

    public OptionalValue(T value) => Value = value;

    public bool IsSet { get; private set; }

    public T Value
    {
        readonly get => _value;
        set => (_value, IsSet) = (value, true);
    }

    public static OptionalValue<T> FromNullable(T? value) => value is { } given ? new(given) : default;

    public readonly T? ToNullable() => IsSet ? _value : null;
}
