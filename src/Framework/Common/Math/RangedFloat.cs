namespace Wayhold.Framework.Common;

/// <summary>A range of floats.</summary>
public readonly record struct RangedFloat(float Min, float Max);
