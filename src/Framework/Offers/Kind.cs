namespace Wayhold.Framework.Offers;

/// <summary>The type check between a processor's untyped operations and its typed ones.</summary>
internal static class Kind
{
    public static T Require<T>(object? value, string noun) =>
        value is T typed
            ? typed
            : throw new ArgumentException($"{noun} {value} is not of type {typeof(T).FullName}");
}
