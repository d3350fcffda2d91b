namespace Wayhold.Framework.Navigation;

/// <summary>The shared figures of scale steps.</summary>
public sealed class ScalePresetSubTransitionParam : PresetSubTransitionParam<ScaleParam>;
