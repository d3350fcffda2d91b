namespace Wayhold.Playtest;

/// <summary>Makes one of each of the tool's classes that implement an interface.</summary>
internal static class Implementations
{
    public static List<T> Of<T>() =>
    [
        .. typeof(Implementations).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
