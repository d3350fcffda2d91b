/*
 * Builds the triangles for the part of the image that the fill has reached. PopulateMesh picks
 * between a plain quad and nine cells, whose grid lines come from the border; each cell is then
 * cut at the fill edge. Position and sprite rectangles are cut by the same fraction, so the
 * picture is cropped, not stretched.
 */
namespace Wayhold.Framework.Navigation;

public sealed partial class SlicedFilledImage
{
    private const float SmallestFill = 0.001f;

    /// <summary>Replaces a mesh's triangles by those that the image shows now.</summary>
    public void PopulateMesh(UiMesh mesh)
    {
        mesh.Clear();
        // Without a sprite the whole rectangle is drawn in plain colour, whatever the fill amount.
        if (activeSprite is not { } picture)
        {
            mesh.AddQuad(RectNode.Rect, Rect.Unit, Color);
            return;
        }

        if (fillAmount < SmallestFill)
            return;

        if (hasBorder)
            AddCells(mesh, picture);
        else
            AddFilledQuad(mesh, RectNode.Rect, Rect.Unit, fillAmount);
    }

    private Slices SlicesOf(Sprite picture) => Slices.Of(RectNode.Rect, picture.Border * (1 / pixelsPerUnit));

    private void AddCells(UiMesh mesh, Sprite picture)
    {
        var (places, parts) = (SlicesOf(picture), Slices.Of(picture));
        if (preserveBorder)
            MoveIntoFilledLength(ref places);

        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                var isCenter = column == 1 && row == 1;
                if (fillCenter || !isCenter)
                    AddCell(mesh, places.Cell(column, row), parts.Cell(column, row));
            }
        }
    }

    /// <summary>Adds as much of one of the nine cells as the fill has reached.</summary>
    private void AddCell(UiMesh mesh, Rect cell, Rect part)
    {
        var origin = RectNode.Rect.Min.Along(FillAxis);
        var length = RectNode.Size.Along(FillAxis);
        var perUnit = length > 0 ? 1 / length : 1;
        var near = (cell.Min.Along(FillAxis) - origin) * perUnit;
        var far = (cell.Max.Along(FillAxis) - origin) * perUnit;
        // Measured from the edge where filling starts. With a fill of 0.9, a cell from 0.8 to 1
        // gets 0.1 / 0.2, so half of it shows. A cell without length gets 1, which avoids dividing
        // by zero.
        var (start, end) = FillsBackward ? (1 - far, 1 - near) : (near, far);
        if (start < fillAmount)
            AddFilledQuad(mesh, cell, part, end > start ? (fillAmount - start) / (end - start) : 1);
    }

    /// <summary>In a length too short for both borders, the middle goes and the far border is squeezed.</summary>
    private void MoveIntoFilledLength(ref Slices places)
    {
        // At length 100, borders of 20 and fill 0.3, the far lines move from 80 and 100 to 20 and
        // 30.
        var axis = (int)FillAxis;
        var empty = RectNode.Size[axis] * (1 - fillAmount);
        if (FillsBackward)
        {
            places[0][axis] += empty;
            places[1][axis] = Math.Min(places[1][axis] + empty, places[2][axis]);
        }
        else
        {
            places[3][axis] -= empty;
            places[2][axis] = Math.Max(places[2][axis] - empty, places[1][axis]);
        }
    }

    private void AddFilledQuad(UiMesh mesh, Rect cell, Rect part, float fill) =>
        mesh.AddQuad(Cut(cell, fill), Cut(part, fill), Color);

    private Rect Cut(Rect rect, float fill)
    {
        var size = rect.Size;
        // Fractions above 1 come from cells that lie wholly inside the fill.
        size[(int)FillAxis] *= Math.Min(fill, 1);
        return new Rect(FillsBackward ? rect.Max - size : rect.Min, size);
    }
}
