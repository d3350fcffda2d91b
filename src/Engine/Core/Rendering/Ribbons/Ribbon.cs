using System.Runtime.InteropServices;

namespace Wayhold.Engine.Rendering;

/// <summary>A line that lies flat like a strip of cloth, through points given in world space.</summary>
public sealed class Ribbon : Drawable
{
    private readonly List<Vector3> _points = [];

    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(_points);

    public float Width { get; set; } = 0.5f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>The width of the darker hem along the edge, as a share of the ribbon's width.</summary>
    public float Hem { get; set; } = 0.12f;

    /// <summary>From 0 to 1: how far the cloth is bleached. The chevrons keep the full colour.</summary>
    public float Bleach { get; set; }

    /// <summary>False cuts the start off square, so that the ribbon can meet another without a seam.</summary>
    public bool HasRoundStart { get; set; } = true;

    public bool HasRoundEnd { get; set; } = true;

    public RibbonFlow Flow { get; set; }

    /// <summary>How fast the chevrons run, in world units a second of scaled time.</summary>
    public float FlowSpeed { get; set; } = 1;

    /// <summary>The distance from one chevron to the next, in ribbon widths.</summary>
    public float ChevronSpacing { get; set; } = 1.5f;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    public void Clear() => _points.Clear();
}
