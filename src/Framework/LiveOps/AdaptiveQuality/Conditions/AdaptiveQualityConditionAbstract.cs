using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Base of the device conditions.</summary>
public abstract class AdaptiveQualityConditionAbstract<T> : IAdaptiveQualityCondition<T>
    where T : AdaptiveQualityConditionAbstract<T>
{
    public abstract string Key { get; }

    [JsonIgnore]
    public bool IsTriggered { get; private set; }

    public void OnTriggered() => IsTriggered = true;

    /// <summary>A device condition is replaced whole, so it takes nothing from another.</summary>
    public void Override(T condition)
    {
    }
}
