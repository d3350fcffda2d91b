/*
 * Picks a quality level and a frame rate for the device and lets callers replace them later.
 * Initialize filters the configured presets through Suits, which asks the conditions service, and
 * hands the result to SetQualityPreset. That method records the preset, writes the engine's
 * settings and then raises PresetChanged.
 */
using Wayhold.Engine.Rendering;
using static Wayhold.Framework.LiveOps.IAdaptiveQualityService;

namespace Wayhold.Framework.LiveOps;

/// <summary>Applies the first preset whose platform and condition match, else the default one.</summary>
public sealed class AdaptiveQualityService(AdaptiveQualityConfig config, IConditionsService conditionsService)
    : IAdaptiveQualityService
{
    public event Action<IAdaptiveQualityPreset>? PresetChanged;

    public IAdaptiveQualityPreset? CurrentPreset { get; private set; }

    public void Initialize()
    {
        if (!config.AutoEnable)
        {
            DevLog.Log(LOG_TAG, "Adaptive Quality auto enable is false.");
            return;
        }

        // The query is lazy, so presets after the first match are not checked. The default
        // bypasses Suits, which would reject it for having no condition.
        var preset = config.Presets.Where(Suits).FirstOrDefault() ?? config.DefaultPreset;
        SetQualityPreset(preset);

        var (fps, level) = (preset.MaxFrameRate, Quality.Names[Quality.Level]);
        DevLog.Log(LOG_TAG, $"Adaptive Quality initialized with preset: {fps} fps, {level} quality level.");
    }

    public void SetQualityPreset(IAdaptiveQualityPreset preset)
    {
        CurrentPreset = preset;
        SetFrameRate(preset.MaxFrameRate);
        SetQualityLevel(preset.QualityLevel);
        // Raised last, so a handler finds CurrentPreset and both engine settings already updated.
        PresetChanged?.Invoke(preset);
    }

    /// <summary>A level outside the list takes the nearest one.</summary>
    public void SetQualityLevel(int level) => Quality.Level = level;

    public void SetFrameRate(int frameRate) => Application.TargetFrameRate = frameRate;

    private bool Suits(AdaptiveQualityPreset? preset, int index)
    {
        if (preset is not null && !AdaptiveQualityPlatform.IsCurrentPlatform(preset.Platform))
            return false;

        // A null preset, a missing condition or a failing check ends in the catch and costs only
        // this preset; the search goes on with the next.
        try
        {
            return conditionsService.Check(
                preset?.Condition ?? throw new InvalidDataException("It has no condition on the device."));
        }
        catch (Exception error)
        {
            Log.Warning($"{LOG_TAG}: preset {index + 1} is skipped. {error.Message}");
            return false;
        }
    }
}
