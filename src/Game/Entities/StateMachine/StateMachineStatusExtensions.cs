/*
 * Compares and sets the state ids in a status, using the id type's default equality. The kernel
 * system asks IsNeedSwitch once per machine and update, while SetDefault only files a request for
 * it to find.
 */
namespace Wayhold.Game.Entities;

/// <summary>What every status can answer. As interface members these would work on a boxed copy.</summary>
public static class StateMachineStatusExtensions
{
    public static bool StateEqual<TStateType>(TStateType first, TStateType second) =>
        EqualityComparer<TStateType>.Default.Equals(first, second);

    public static bool IsCurrent<TStatus, TStateType>(this TStatus status, TStateType value)
        where TStatus : struct, IStateMachineStatus<TStateType> => StateEqual(status.Current, value);

    public static bool IsNext<TStatus, TStateType>(this TStatus status, TStateType value)
        where TStatus : struct, IStateMachineStatus<TStateType> => StateEqual(status.Next, value);

    /// <summary>
    /// A request for the current state does not exit and re-enter it, and stays in Next.
    /// </summary>
    public static bool IsNeedSwitch<TStatus, TStateType>(this TStatus status)
        where TStatus : struct, IStateMachineStatus<TStateType> =>
        !status.IsNext(status.Empty) && !status.IsNext(status.Current);

    public static void SetDefault<TStatus, TStateType>(this ref TStatus status)
        where TStatus : struct, IStateMachineStatus<TStateType> => status.Next = status.Default;
}
