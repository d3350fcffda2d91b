namespace Wayhold.Framework.Navigation;

/// <summary>The shared figures of pulse steps.</summary>
public sealed class LoopScalePresetSubTransitionParam : PresetSubTransitionParam<LoopScaleParam>;
