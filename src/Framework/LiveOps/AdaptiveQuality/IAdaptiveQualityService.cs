namespace Wayhold.Framework.LiveOps;

/// <summary>Chooses the graphics quality and the frame rate that suit the device.</summary>
public interface IAdaptiveQualityService
{
    const string LOG_TAG = "Adaptive Quality";

    IAdaptiveQualityPreset? CurrentPreset { get; }

    event Action<IAdaptiveQualityPreset>? PresetChanged;

    void Initialize();
    void SetQualityPreset(IAdaptiveQualityPreset preset);
    void SetQualityLevel(int level);
    void SetFrameRate(int frameRate);
}
