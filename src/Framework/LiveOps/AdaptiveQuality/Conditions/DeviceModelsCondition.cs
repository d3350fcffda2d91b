/*
 * Carries the model list that DeviceModelsConditionProcessor searches; leaving it null makes that
 * check throw instead of giving false.
 */
using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Holds on the listed device models.</summary>
public sealed class DeviceModelsCondition : AdaptiveQualityConditionAbstract<DeviceModelsCondition>
{
    public override string Key => "device_models";

    [JsonProperty("deviceModels")]
    public IReadOnlyList<string>? DeviceModels { get; init; }
}
