namespace Wayhold.Framework.Common;

/// <summary>A range of integers.</summary>
public readonly record struct RangedInt(int Min, int Max);
