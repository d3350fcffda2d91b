/*
 * Searches the device's graphics name for the configured text at any position, with letter case
 * significant, and throws when the text is null.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Answers a <see cref="GraphicsDeviceNameCondition"/>.</summary>
public sealed class GraphicsDeviceNameConditionProcessor : IConditionProcessor<GraphicsDeviceNameCondition>
{
    public bool Check(GraphicsDeviceNameCondition condition) =>
        Application.Device.GraphicsName.Contains(
            condition.GraphicsDeviceName ?? throw new InvalidDataException("Its condition names no graphics device."));
}
