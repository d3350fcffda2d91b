namespace Wayhold.Engine.UI;

/// <summary>Fades everything on and below its node, and gates its input.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When off, the pointer passes through to whatever lies behind.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>When off, controls still stop the pointer but do not respond to it.</summary>
    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>When on, the groups above have no say from here down.</summary>
    public bool StandsAlone
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the groups on a node and above it leave its controls usable.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var level = node; level is not null; level = level.Parent)
        {
            var isLastLevel = false;
            for (var i = 0; i < level.Components.Count; i++)
            {
                if (level.Components[i] is not CanvasGroup group)
                    continue;

                if (group is { IsEnabled: true, IsDestroyed: false, Interactable: false })
                    return false;

                isLastLevel |= group.StandsAlone;
            }

            if (isLastLevel)
                break;
        }

        return true;
    }

    protected override void OnEnable() => Announce(Node);

    protected override void OnDisable() => Announce(Node);

    private static void Announce(Node node)
    {
        if (!node.IsLive)
            return;

        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as UiComponent)?.NoticeCanvasGroup();

        for (var i = 0; i < node.Children.Count; i++)
            Announce(node.Children[i]);
    }

    private void Change(ref bool flag, bool value)
    {
        if (flag == value)
            return;

        flag = value;
        if (IsRunning)
            Announce(Node);
    }
}
