namespace Wayhold.Engine.Rendering;

/// <summary>One step of graphics quality. <paramref name="Samples"/> above one smooths the edges of models.</summary>
public sealed record QualityLevel(string Name, bool HasShadows, int Samples);
