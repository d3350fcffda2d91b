namespace Wayhold.Framework.Navigation;

/// <summary>The shared figures of colour steps.</summary>
public sealed class ColorPresetSubTransitionParam : PresetSubTransitionParam<ColorParam>;
