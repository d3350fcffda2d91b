namespace Wayhold.Framework.Common;

/// <summary>Switches many nodes or components at once. The plain forms skip missing and destroyed ones.</summary>
public static class BehaviourExtensions
{
    public static void SetActive(bool isActive, params Node?[] nodes) => nodes.SetActive(isActive);

    public static void SetActive(this IEnumerable<Node?> nodes, bool isActive) =>
        nodes.OfType<Node>().Where(node => !node.IsDestroyed).SetActiveNotNull(isActive);

    public static void SetActiveNotNull(bool isActive, params Node[] nodes) => nodes.SetActiveNotNull(isActive);

    public static void SetActiveNotNull(this IEnumerable<Node> nodes, bool isActive) =>
        nodes.ForEach(node => node.IsActive = isActive);

    public static void SetEnable(bool isEnabled, params NodeComponent?[] components) => components.SetEnable(isEnabled);

    public static void SetEnable(this IEnumerable<NodeComponent?> components, bool isEnabled) =>
        components.OfType<NodeComponent>().Where(component => !component.IsDestroyed).SetEnableNotNull(isEnabled);

    public static void SetEnableNotNull(bool isEnabled, params NodeComponent[] components) =>
        components.SetEnableNotNull(isEnabled);

    public static void SetEnableNotNull(this IEnumerable<NodeComponent> components, bool isEnabled) =>
        components.ForEach(component => component.IsEnabled = isEnabled);
}
