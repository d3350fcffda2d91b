/*
 * Nearest climbs from a node through its parents to the first one with a running component of type
 * T, and Call then invokes every such component on that single node, without climbing further.
 */
namespace Wayhold.Engine.UI;

/// <summary>Finds the nodes that handle a kind of pointer event, and calls their running components.</summary>
internal static class Handlers
{
    public static Node? Nearest<T>(Node? node)
        where T : class
    {
        while (node is not null && !Has<T>(node))
            node = node.Parent;

        return node;
    }

    public static void Call<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        // A null node makes this comparison false, so nothing is called. The count is read again
        // each turn because a handler may change the components.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and NodeComponent { IsRunning: true })
                Log.Guard(static each => each.call(each.handler, each.argument), (call, handler, argument));
        }
    }

    private static bool Has<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T and NodeComponent { IsRunning: true })
                return true;
        }

        return false;
    }
}
