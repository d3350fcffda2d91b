namespace Wayhold.Engine.Entities;

/// <summary>What storage needs to know of a component type.</summary>
internal sealed class ComponentType
{
    private static int _count;
    private static int _enableableCount;

    private ComponentType(Type type)
    {
        Type = type;
        Id = Interlocked.Increment(ref _count) - 1;
        IsCloned = type.IsAssignableTo(typeof(ICloneable));
        if (type.IsAssignableTo(typeof(IEnableable)))
            DisabledFlag = NextDisabledFlag();
    }

    public Type Type { get; }

    public int Id { get; }

    public bool IsCloned { get; }

    /// <summary>The bit of a row's flags that is set while the component is off; 0 if it cannot be.</summary>
    public uint DisabledFlag { get; }

    public static ComponentType Of<T>() where T : IComponent => Cache<T>.Value;

    private static uint NextDisabledFlag()
    {
        var bit = Interlocked.Increment(ref _enableableCount);
        return bit < 32 ? 1u << bit : throw new NotSupportedException("At most 31 component types can be enableable.");
    }

    private static class Cache<T>
    {
        public static readonly ComponentType Value = new(typeof(T));
    }
}
