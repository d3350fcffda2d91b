/*
 * Checks which quality level and frame rate the adaptive quality service leaves behind for a given
 * device and list of presets. Each test starts a headless host with made-up device facts, then an
 * Initialize helper builds the config, registers the condition processors and runs the service.
 * The results are read from the global Quality and Application state, so the host has to be
 * running before the service is initialized.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class AdaptiveQualityTests
{
    private static readonly DeviceFacts Device =
        new() { Model = "Box", GraphicsName = "Fast GPU 9", GraphicsApi = "OpenGL ES 3.2", MemoryMegabytes = 2048 };

    /// <summary>
    /// Memory bounds are inclusive: 2048 passes a range of 2048 to 2048 and fails one starting at
    /// 2049. Platform text is matched despite case and outer spaces, a graphics name by a
    /// case-sensitive part of it, and a model by its whole name, so 'Bo' does not match "Box".
    /// </summary>
    [Theory]
    [InlineData("All", "{ 'key': 'memory_size_limit', 'min': 2048, 'max': 2048 }", true)]
    [InlineData(" android ", "{ 'key': 'memory_size_limit', 'max': 4096 }", true)]
    [InlineData("iOS", "{ 'key': 'memory_size_limit', 'max': 4096 }", false)]
    [InlineData("All", "{ 'key': 'memory_size_limit', 'min': 2049, 'max': 4096 }", false)]
    [InlineData("All", "{ 'key': 'graphics_device_name', 'graphics_device_name': 'GPU' }", true)]
    [InlineData("All", "{ 'key': 'graphics_device_name', 'graphics_device_name': 'gpu' }", false)]
    [InlineData("All", "{ 'key': 'graphics_device_type', 'graphics_device_type': 11 }", true)]
    [InlineData("All", "{ 'key': 'graphics_device_type' }", false)]
    [InlineData("All", "{ 'key': 'device_models', 'deviceModels': ['Tin', 'Box'] }", true)]
    [InlineData("All", "{ 'key': 'device_models', 'deviceModels': ['Bo'] }", false)]
    public void A_preset_applies_when_platform_and_condition_hold(string platform, string condition, bool applies)
    {
        using var host = new HeadlessHost(new() { Device = Device });

        Initialize($"[{{ 'platform': '{platform}', 'max_frame_rate': 24, 'condition': {condition} }}]");

        // The preset names no quality level, so it gives level 0 with its own 24 frames. Otherwise
        // the fallback passed to Override stays: level 1 and 50 frames.
        Assert.Equal(applies ? (0, 24) : (1, 50), (Quality.Level, Application.TargetFrameRate));
        Assert.Empty(host.Logged);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{ 'quality_level': 2 }")]
    [InlineData("{ 'condition': { 'key': 'moon_phase' } }")]
    [InlineData("{ 'condition': { 'key': 'device_models' } }")]
    public void A_preset_without_a_usable_condition_is_logged_and_skipped(string broken)
    {
        using var host = new HeadlessHost(new() { Device = Device });

        Initialize(
            $"[{broken}, {{ 'quality_level': -4, 'condition': {{ 'key': 'memory_size_limit', 'max': 9999 }} }}]");

        // The second preset still applies after the broken one. Its level -4 is raised to 0, and
        // its missing frame rate becomes 60. The log counts presets from 1, so "preset 1" is the
        // broken one.
        Assert.Equal((0, 60), (Quality.Level, Application.TargetFrameRate));
        host.AssertLogged("preset 1 is skipped");
    }

    [Theory]
    [InlineData(true, 2000, 0, 30)]
    [InlineData(true, 16000, 2, 60)]
    [InlineData(false, 2000, 2, 60)]
    public void The_shipped_presets_spare_a_small_machine(bool autoEnable, int megabytes, int level, int frameRate)
    {
        using var host = new HeadlessHost(new() { Device = new() { MemoryMegabytes = megabytes } });
        var config = AdaptiveQualityConfig.Load();
        config.AutoEnable = autoEnable;

        Initialize(config);

        Assert.Equal((level, frameRate), (Quality.Level, Application.TargetFrameRate));
    }

    /// <summary>
    /// Json.NET accepts single-quoted strings, which keeps the inline presets readable.
    /// </summary>
    private static void Initialize(string presets)
    {
        var config = AdaptiveQualityConfig.Default();
        config.Override(true, 50, 1, ProjectJsonSettings.DeserializeObject<AdaptiveQualityPreset[]>(presets)!);
        Initialize(config);
    }

    private static void Initialize(AdaptiveQualityConfig config)
    {
        var conditions = new ConditionsService();
        conditions.Register(new GraphicsDeviceNameConditionProcessor());
        conditions.Register(new GraphicsDeviceTypeConditionProcessor());
        conditions.Register(new MemorySizeLimitConditionProcessor());
        conditions.Register(new DeviceModelsConditionProcessor());
        new AdaptiveQualityService(config, conditions).Initialize();
    }
}
