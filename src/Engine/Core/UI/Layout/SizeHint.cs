namespace Wayhold.Engine.UI;

/// <summary>What a node asks of a layout on one axis.</summary>
/// <param name="Min">The least it can do with.</param>
/// <param name="Preferred">What it gets when there is room.</param>
/// <param name="Flexible">Its share of the room that is left over.</param>
public readonly record struct SizeHint(float Min, float Preferred, float Flexible = 0);
