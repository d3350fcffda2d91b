/*
 * Builds the quads of all the ribbons on the processor and sends them in one draw call. Add takes
 * in the frame's ribbons, Draw sorts them and adds a quad for each pair of neighbouring points,
 * and Clear empties the list for the next frame. Lengths are handed to the shader in half widths,
 * and each segment also reports its extent to the footprint.
 */
namespace Wayhold.Engine.Desktop;

/// <summary>Draws ribbons, lowest first, a quad a segment. The shader shapes ends, hems and chevrons.</summary>
internal sealed class RibbonPass(GpuDevice gpu, Footprint footprint)
{
    private const int MostPiecesToCover = 32;

    private readonly ShaderProgram _shader = new(gpu, "Ribbon");
    private readonly QuadStream<Vertex> _quads = new(gpu);
    private readonly List<Ribbon> _ribbons = [];

    public void Clear() => _ribbons.Clear();

    public void Add(Ribbon ribbon)
    {
        // One point makes no segment, and a width of zero would be divided by later on.
        if (ribbon is { Points.Length: > 1, Width: > 0 })
            _ribbons.Add(ribbon);
    }

    public void Draw(in FieldView view)
    {
        if (_ribbons.Count == 0)
            return;

        _ribbons.Sort(static (a, b) => (a.Points[0].Y, a.Arrival).CompareTo((b.Points[0].Y, b.Arrival)));
        foreach (var ribbon in _ribbons)
        {
            for (var segment = 0; segment + 1 < ribbon.Points.Length; segment++)
                AddSegment(ribbon, segment, view);
        }

        gpu.SetState(DrawState.TestsDepth | DrawState.TakesShadows);
        _shader.Use(view);
        _quads.Flush();
    }

    private void AddSegment(Ribbon ribbon, int segment, in FieldView view)
    {
        var segments = ribbon.Points.Length - 1;
        var (start, end) = (ribbon.Points[segment], ribbon.Points[segment + 1]);
        var radius = ribbon.Width / 2;
        // From here on, along is one half width long and length counts such steps. A ribbon 2 wide
        // from (0, 0, 0) to (0, 0, 3) has a length of 3, along (0, 0, 1) and across (1, 0, 0). Two
        // points in the same place would divide by zero, so they take the Z axis.
        var length = Vector3.Distance(start, end) / radius;
        var along = length > 0 ? (end - start) / length : Vector3.UnitZ * radius;
        var across = new Vector3(along.Z, 0, -along.X);

        // Measured from the world's origin, so that the chevrons of two ribbons in one line fall into step.
        var travelled = ribbon.FlowSpeed * Time.Elapsed / radius * (int)ribbon.Flow;
        var spacing = 2 * ribbon.ChevronSpacing;
        // The dot product already holds one radius from along, so dividing by its square gives
        // half widths: a start 3 units along a ribbon of radius 0.5 lies at 6. The remainder takes
        // the sign of the dividend, so the phase may be negative.
        var phase = (float)((Vector3.Dot(start, along) / (radius * radius) - travelled) % spacing);
        var pattern = new Vector4(phase, spacing, (int)ribbon.Flow, 2 * ribbon.Hem);

        // Inner joints always reach one half width past the point, so that neighbouring segments
        // overlap and leave no gap at a bend. With three points and flat ends, the first runs from
        // 0 to length + 1 and the second from -1 to length.
        var first = segment > 0 || ribbon.HasRoundStart ? -1 : 0;
        var last = length + (segment + 1 < segments || ribbon.HasRoundEnd ? 1 : 0);
        _quads.Add(
            Corner(first, -1, segment), Corner(first, 1, segment),
            Corner(last, 1, segment + 1), Corner(last, -1, segment + 1));
        Cover(start + along * first, start + along * last, across, view);

        Vertex Corner(float x, float y, float point) => new(
            new Vector4(start + along * x + across * y, 1), new Vector4(x, y, length, ribbon.Bleach), pattern,
            Color.Lerp(ribbon.StartColor, ribbon.EndColor, point / segments));
    }

    // Piece by piece, as one block around a slanting strip would be mostly empty.
    private void Cover(Vector3 start, Vector3 end, Vector3 across, in FieldView view)
    {
        // About one piece to each unit of length, with at least one: a strip of 5.7 gets 5 pieces.
        // The upper limit bounds the work for very long strips, whose pieces then grow longer.
        var pieces = Math.Clamp((int)Vector3.Distance(start, end), 1, MostPiecesToCover);
        var step = (end - start) / pieces;
        for (var piece = 0; piece < pieces; piece++, start += step)
            footprint.Add(view, start - across, start + across, start + step - across, start + step + across);
    }

    /// <summary>Place and pattern are measured in half widths; the shader names their parts.</summary>
    private readonly record struct Vertex(Vector4 Position, Vector4 Place, Vector4 Pattern, Color Color);
}
