namespace Wayhold.Framework.Navigation;

public static partial class NavigationExtension
{
    private const int MaxDepth = 1000;

    /// <summary>The ancestors of a screen, nearest first; none for a chain that is endless or absurdly long.</summary>
    public static List<IScreen> GetParents(this IScreen? screen)
    {
        var parents = new List<IScreen>();
        for (var parent = screen?.Parent; parent is not null; parent = parent.Parent)
        {
            parents.Add(parent);
            if (parents.Count == MaxDepth)
            {
                DevLog.LogException(new InvalidOperationException("Recursion depth exceeded"));
                return [];
            }
        }

        return parents;
    }

    /// <summary>The ancestors of a screen, root first.</summary>
    public static List<IScreen> GetParentsReverse(this IScreen? screen)
    {
        var parents = screen.GetParents();
        parents.Reverse();
        return parents;
    }

    internal static List<IScreen> GetSelfAndParents(this IScreen? screen) =>
        screen is null ? [] : [screen, .. screen.GetParents()];
}
