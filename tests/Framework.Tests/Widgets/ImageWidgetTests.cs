/*
 * Checks the image widgets: how a sliced picture is cut by its fill, which points of it can be
 * hit, how a picture keeps its shape in a column, and how the safe area is anchored. The mesh
 * tests fill a UiMesh directly through MeshOf, while hits and layout go through a live canvas.
 * AddImage docks a 200 by 200 picture at the bottom left, so screen points match points in the
 * picture.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Navigation;
using static Wayhold.Framework.Navigation.SlicedFilledImage;

namespace Wayhold.Framework.Tests;

public class ImageWidgetTests
{
    /// <summary>96 by 64, so its middle runs from a quarter to three quarters on both axes.</summary>
    private static readonly Sprite Bar = new("widgets/bar") { Border = new Insets(24, 16) };

    /// <summary>
    /// Each cut is position:sprite point along the fill axis. Half a fill to the right ends at 100,
    /// the middle of the sprite. With the border preserved the slices move instead: at 0.2 the
    /// picture is 40 wide, the first border keeps its 24, the middle shrinks to nothing and the
    /// last border gets the remaining 16. A fill of 0.0005 draws nothing.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, 1, false, "0:0 24:.25 176:.75 200:1")]
    [InlineData(FillDirection.Right, 0.5f, false, "0:0 24:.25 100:.5")]
    [InlineData(FillDirection.Right, 0.5f, true, "0:0 24:.25 76:.75 100:1")]
    [InlineData(FillDirection.Right, 0.2f, true, "0:0 24:.25 24:.75 40:1")]
    [InlineData(FillDirection.Left, 0.06f, false, "188:.88 200:1")]
    [InlineData(FillDirection.Left, 0.5f, true, "100:0 124:.25 176:.75 200:1")]
    [InlineData(FillDirection.Up, 0.5f, false, "0:0 16:.25 100:.5")]
    [InlineData(FillDirection.Down, 0.1f, true, "180:0 184:.25 184:.75 200:1")]
    [InlineData(FillDirection.Right, 0.0005f, true, "")]
    public void The_fill_cuts_the_slices_or_moves_them(FillDirection direction, float fill, bool preserve, string cuts)
    {
        using var canvas = new TestCanvas();
        var image = AddImage(canvas);
        (image.fillDirection, image.fillAmount, image.preserveBorder) = (direction, fill, preserve);

        var axis = direction is FillDirection.Right or FillDirection.Left ? 0 : 1;
        // Projects the vertices onto the fill axis and merges those that coincide, so each slice
        // edge appears once, in order of position.
        var actual = MeshOf(image).Vertices
            .Select(vertex => (At: MathF.Round(vertex.Position[axis]), Part: MathF.Round(vertex.SpritePoint[axis], 2)))
            .Distinct()
            .Order()
            .Select(cut => FormattableString.Invariant($"{cut.At}:{cut.Part:.##;;0}"));

        Assert.Equal(cuts, string.Join(' ', actual));
    }

    [Fact]
    public void The_centre_can_be_left_out_and_a_picture_without_slices_is_one_quad()
    {
        using var canvas = new TestCanvas();
        var image = AddImage(canvas);

        image.fillCenter = false;
        // Eight slices remain of nine, with two triangles or six indices each.
        Assert.Equal(8 * 6, MeshOf(image).Indices.Count);

        (image.overrideSprite, image.fillAmount) = (Sprite.Named("icons/coin"), 0.25f);
        // A quarter of 200 is 50, and the sprite is cut at the same 0.25, so the picture is
        // cropped and not squeezed.
        Assert.Equal(new UiVertex(new Vector2(50, 200), new Vector2(0.25f, 1), Color.White), MeshOf(image).Vertices[2]);

        (image.overrideSprite, image.sprite) = (null, null);
        // With no sprite at all the quad covers the full 200, although the fill is still 0.25.
        Assert.Equal(new Vector2(200), MeshOf(image).Vertices[2].Position);
    }

    /// <summary>
    /// The reader's alpha is twice the sprite height. At y 10 the sprite point is 10/16 of 0.25,
    /// about 0.16, giving 0.31, which misses a threshold of 0.5. At a threshold of 0 even the
    /// unfilled half is hit.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, 0.5f, 90, 150, true)]
    [InlineData(FillDirection.Right, 0.5f, 110, 150, false)]
    [InlineData(FillDirection.Left, 0.5f, 110, 150, true)]
    [InlineData(FillDirection.Down, 0.5f, 110, 90, false)]
    [InlineData(FillDirection.Right, 0.5f, 90, 10, false)]
    [InlineData(FillDirection.Right, 0, 110, 10, true)]
    [InlineData(FillDirection.Right, 1.5f, 90, 150, false)]
    public void Only_what_is_filled_and_opaque_is_hit(FillDirection direction, float threshold, int x, int y, bool hits)
    {
        using var canvas = new TestCanvas(new HostSetup { SpriteReader = new FadingDownward() });
        var image = AddImage(canvas);
        (image.fillDirection, image.fillAmount, image.alphaHitTestMinimumThreshold) = (direction, 0.5f, threshold);

        Assert.Equal(hits, Canvases.HitAt(new Vector2(x, y)) is not null);
    }

    [Fact]
    public void A_picture_that_cannot_be_read_is_reported_once_and_takes_every_hit()
    {
        using var canvas = new TestCanvas();
        var image = AddImage(canvas);
        image.alphaHitTestMinimumThreshold = 0.5f;

        // The setup has no sprite reader. Two queries are made to show that the error is not
        // repeated.
        Assert.True(image.Catches(Vector2.One) && image.Catches(new Vector2(100)));
        Assert.StartsWith("Using alphaHitTestMinimumThreshold", Assert.Single(canvas.Host.Errors).Message);
    }

    [Fact]
    public void A_picture_in_a_column_keeps_its_shape_when_the_column_widens()
    {
        using var canvas = new TestCanvas();
        var column = canvas.Root.AddRect("Column").Sized(300, 1000).AsColumn();
        var picture = column.AddFullWidthPicture(Bar).RectNode;
        // An aspect this close to zero would give an enormous height, so it must be ignored and
        // the height of 50 kept.
        var unshaped = column.AddRect("Unshaped").Sized(50).Flexible().With(new LayoutElementAspect(1e-7f));
        canvas.Host.Step();
        Assert.Equal(new Vector2(300, 200), picture.Size);

        column.Width = 600;
        canvas.Host.Step();
        // Bar is 96 by 64, so a width of 600 gives a height of 600 / 1.5 = 400.
        Assert.Equal((new Vector2(600, 400), 50), (picture.Size, unshaped.Height));
    }

    [Fact]
    public void The_safe_area_avoids_every_inset_but_the_bottom_one()
    {
        using var canvas = new TestCanvas();
        Assert.Equal(Viewport.Bounds, canvas.Root.AddSafeArea().RectNode.ScreenRect);

        var anchors = SafeArea.AnchorsFor(new Rect(100, 50, 700, 1750), new Vector2(1000, 2000));

        // Left is 100/1000, right (100 + 700)/1000 and top (50 + 1750)/2000. The bottom inset of
        // 50 is dropped, so that anchor stays 0.
        Assert.Equal((new Vector2(0.1f, 0), new Vector2(0.8f, 0.9f)), anchors);
    }

    private static SlicedFilledImage AddImage(TestCanvas canvas) =>
        canvas.Root.AddElement(new SlicedFilledImage { sprite = Bar }).Sized(200).Docked(Anchor.BottomLeft).Blocking();

    private static UiMesh MeshOf(SlicedFilledImage image)
    {
        var mesh = new UiMesh();
        image.PopulateMesh(mesh);
        return mesh;
    }

    private sealed class FadingDownward : ISpriteReader
    {
        public float AlphaAt(Sprite sprite, Vector2 point) => point.Y * 2;
    }
}
