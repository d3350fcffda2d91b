namespace Wayhold.Game.Entities;

/// <summary>A status whose states are named by their classes.</summary>
public record struct MachineStatus : IStateMachineStatus<nint>
{
    public nint Default { get; set; }

    public nint Empty { get; set; }

    public nint Current { get; set; }

    public nint Last { get; set; }

    public nint Next { get; set; }

    public static nint IdOf<T>() => typeof(T).TypeHandle.Value;

    public void SetNext<T>() => Next = IdOf<T>();
}
