/*
 * Converts a way's two end records into points and colours for the ribbons in lines, which must
 * hold at least two. Ends with equal ids give one full-length ribbon and an empty second one;
 * different ids give two ribbons that meet in the middle.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Draws a way, or the preview of one: as one line, or as two halves when two sides share it.</summary>
public sealed class WayNodeBuilderComponentView(Ribbon[] lines, AffiliationConfig config, Color unavailableColor)
    : EntityComponentViewUnmanaged<WayEdgeBuilderComponent>
{
    /// <summary>The height of a laid way. A preview lies twice as high.</summary>
    public float OffsetY { get; init; } = 0.1f;

    public void SetLine(int index, Vector3 start, Vector3 end, AffiliationConstantID id, bool isAvailable)
    {
        SetLineAffiliation(lines[index], id, isAvailable);
        SetLinePoints(lines[index], start, end);
    }

    protected override void OnEnable()
    {
        foreach (var line in lines)
            line.Clear();
    }

    protected override void OnUpdateData(ref WayEdgeBuilderComponent data)
    {
        var (first, second) = (data.dates[0], data.dates[1]);
        // This height replaces each end's own Y: by default 0.1 for a laid way and 0.2 for a
        // preview.
        var height = data.isBuilding ? 2 * OffsetY : OffsetY;
        var (start, end) = (first.position with { Y = height }, second.position with { Y = height });
        if (first.id == second.id)
        {
            SetLine(0, start, end, first.id, data.available);
            // The second half may still be drawn from a time when the ids differed.
            lines[1].Clear();
            return;
        }

        // Ends at x = 0 and x = 6 give halves from 0 to 3 and from 3 to 6.
        var middle = start + (end - start) * 0.5f;
        SetLine(0, start, middle, first.id, data.available);
        SetLine(1, middle, end, second.id, data.available);
    }

    private static void SetLinePoints(Ribbon line, Vector3 start, Vector3 end) => line.SetPoints(start, end);

    private void SetLineAffiliation(Ribbon line, AffiliationConstantID id, bool isAvailable) =>
        line.StartColor = line.EndColor = isAvailable ? config.GetBaseColor(id) : unavailableColor;
}
