/*
 * Looks for the device's exact model string, letter case included; an empty list gives false, a
 * missing one throws.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Answers a <see cref="DeviceModelsCondition"/>.</summary>
public sealed class DeviceModelsConditionProcessor : IConditionProcessor<DeviceModelsCondition>
{
    public bool Check(DeviceModelsCondition condition) =>
        condition.DeviceModels?.Contains(Application.Device.Model)
        ?? throw new InvalidDataException("Its condition lists no device models.");
}
