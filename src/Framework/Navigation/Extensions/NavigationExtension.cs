/*
 * Lets callers name a screen by type argument instead of a Type object. Each method here passes
 * typeof(T) to the navigation, and those that return a screen cast the result to T. The other
 * parts of the class build on these shortcuts to load, open and release screens.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>Navigation by screen class, waits for screen states, and walks of a screen's ancestors.</summary>
public static partial class NavigationExtension
{
    /// <summary>
    /// The cast throws if the navigation answers with a screen that is not a T.
    /// </summary>
    public static T GetScreen<T>(this INavigation navigation) where T : IScreen => (T)navigation.GetScreen(typeof(T));

    public static bool IsScreenWarmedUp<T>(this INavigation navigation) where T : IScreen =>
        navigation.IsScreenWarmedUp(typeof(T));

    public static Task WarmupScreen<T>(this INavigation navigation) where T : IScreen =>
        navigation.WarmupScreen(typeof(T));

    public static void ReleaseScreen<T>(this INavigation navigation) where T : IScreen =>
        navigation.ReleaseScreen(typeof(T));

    public static T Push<T>(this INavigation navigation) where T : IScreen => (T)navigation.Push(typeof(T));

    /// <summary>
    /// Null data still goes through the overload that takes data, not the one without.
    /// </summary>
    public static T Push<T, TData>(this INavigation navigation, TData? data) where T : IScreen =>
        (T)navigation.Push(typeof(T), data);

    public static T Replace<T>(this INavigation navigation) where T : IScreen => (T)navigation.Replace(typeof(T));

    public static T Replace<T, TData>(this INavigation navigation, TData? data) where T : IScreen =>
        (T)navigation.Replace(typeof(T), data);

    public static void Back(this INavigation navigation) => navigation.Pop();
}
