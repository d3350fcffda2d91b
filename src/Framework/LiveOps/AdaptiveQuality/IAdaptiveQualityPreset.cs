namespace Wayhold.Framework.LiveOps;

/// <summary>A quality level and a frame rate, for the devices of one platform that meet a condition.</summary>
public interface IAdaptiveQualityPreset
{
    int QualityLevel { get; }
    string Platform { get; }
    int MaxFrameRate { get; }
    IAdaptiveQualityCondition? Condition { get; }
}
