/*
 * Combines the running canvas groups from the root down to a node, multiplying alphas and letting
 * any group refuse the pointer.
 */
namespace Wayhold.Engine.UI;

/// <summary>What the canvas groups down to a node add up to.</summary>
internal readonly record struct GroupEffect(float Alpha, bool TakesPointer)
{
    private static readonly GroupEffect None = new(1, true);

    public static GroupEffect At(Node? node) => node is null ? None : At(node.Parent).Through(node);

    public GroupEffect Through(Node node)
    {
        if (node.Find<CanvasGroup>() is not { IsRunning: true } group)
            return this;

        // Under a parent's 0.4, a group of 0.5 gives 0.2, or 0.5 if it stands alone.
        var above = group.StandsAlone ? None : this;
        return new GroupEffect(above.Alpha * group.Alpha, above.TakesPointer && group.TakesPointer);
    }
}
