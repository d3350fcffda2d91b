namespace Wayhold.Framework.LiveOps;

/// <summary>A question about the device.</summary>
public interface IAdaptiveQualityCondition : ICondition;

/// <summary>A question about the device that names its own type.</summary>
public interface IAdaptiveQualityCondition<T> : IAdaptiveQualityCondition, ICondition<T>
    where T : IAdaptiveQualityCondition<T>;
