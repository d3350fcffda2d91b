/*
 * Paints UI trees into a bitmap and checks single pixels, picture counts or whole frames. Easel
 * holds what a test needs: a headless host, a painter, a root canvas in the active scene and the
 * bitmap. A test builds nodes under Root, calls Paint, then reads back with At in canvas units or
 * with Pixels. Painting also fails the test if the host has logged errors.
 */
using SkiaSharp;
using Wayhold.Engine.Desktop;
using Wayhold.Engine.UI;

namespace Wayhold.Window.Tests;

/// <summary>Paints into memory at half size, so these need no display.</summary>
public class UiPainterTests
{
    /// <summary>
    /// Canvas units to bitmap pixels: two units make one pixel, so positions tested near an edge
    /// stay at least a few units off it.
    /// </summary>
    private const float Scale = 0.5f;

    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Panels_are_placed_rounded_sorted_clipped_and_faded()
    {
        using var easel = new Easel();
        var lifted = easel.Root.AddPanel(PanelStyle.Flat(Red, radius: 80)).Sized(600, 200);
        // The panel covers x 100 to 700 and y 100 to 300. It is added before the white window that
        // overlaps it, so only its sorting order of 1 keeps it on top at (300, 102).
        lifted.Docked(Anchor.BottomLeft, 100, 100).With(new Canvas { IsSortedApart = true, SortingOrder = 1 });
        var window = easel.Root.AddRect("Window").Sized(400).Docked(Anchor.BottomLeft).With(new Clip());
        // The inset of -1000 makes the shade far larger than its 400-unit window, so its edge at
        // 400 can come only from the clip.
        window.With(new CanvasGroup { Alpha = 0.5f }).AddShade(Color.White).Inset(-1000);

        easel.Paint();

        Assert.Equal((SKColors.Red, SKColors.Red), (easel.At(300, 102), easel.At(696, 200)));
        // (696, 104) lies in the panel's box but outside the corner's arc: about 107 from the
        // arc's centre at (620, 180), with a radius of 80. (704, 200) is past the right edge.
        Assert.Equal((0, 0), (easel.At(696, 104).Alpha, easel.At(704, 200).Alpha));
        // Half of 255 is 127.5, and the range leaves room for rounding.
        Assert.InRange(easel.At(300, 396).Alpha, 126, 129);
        Assert.Equal(0, easel.At(300, 404).Alpha);
    }

    [Theory]
    [InlineData(ImageFill.Clockwise, "-#--")]
    [InlineData(ImageFill.CounterClockwise, "#---")]
    [InlineData(ImageFill.Leftward, "-#-#")]
    [InlineData(ImageFill.Upward, "--##")]
    public void A_quarter_filled_image_covers_the_right_corners(ImageFill fill, string corners)
    {
        using var easel = new Easel();
        var image = easel.Root.AddElement(new Image()).Sized(400);
        (image.Fill, image.FillAmount) = (fill, 0.25f);

        easel.Paint();

        // The four sample points lie 20 units inside the image's corners, in the order top left,
        // top right, bottom left, bottom right, which is the order of the signs in the expected
        // string.
        var area = image.RectNode.ScreenRect.Grown(-20);
        var covered = new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight }
            .Select(area.PointAt)
            .Select(point => easel.At(point.X, point.Y).Alpha > 0 ? '#' : '-');
        Assert.Equal(corners, string.Concat(covered));
    }

    [Fact]
    public void Text_is_drawn_where_it_was_measured()
    {
        using var easel = new Easel();
        var label = easel.Root.AddLabel("HOLD THE WAY 1080", new TextStyle(80)).Fitted();
        easel.Host.Step();

        easel.Paint();

        // Collects the columns with ink along one line at height 960; the first and last must lie
        // within 8 units, or four pixels, of the measured box.
        var inked = Enumerable.Range(0, Viewport.Width).Where(x => easel.At(x, 960).Alpha > 0).ToList();
        var box = label.RectNode.ScreenRect;
        Assert.InRange(inked[0] - box.Min.X, 0, 8);
        Assert.InRange(box.Max.X - inked[^1], 0, 8);
    }

    [Fact]
    public void Pictures_are_shared_kept_through_motion_and_let_go_when_unused()
    {
        using var easel = new Easel();
        var bar = easel.Root.AddPanel(PanelStyle.Raised(Red)).Sized(300, 60);
        var coins = new[] { bar.AddImage("icons/coin").Sized(50), bar.AddImage("icons/coin").Sized(50) };
        var label = bar.AddLabel("12", new TextStyle()).Sized(100);
        for (var frame = 0; frame < 20; frame++)
        {
            bar.RectNode.Width += 7;
            bar.Node.LocalScale = new Vector3(1 - frame / 100f);
            label.Alpha = coins[0].Alpha = 1 - frame / 30f;
            easel.Paint();
        }

        // Four elements need three pictures: the panel, one coin for both images, and the label.
        // Twenty frames of changing width, scale and alpha have added none.
        Assert.Equal(3, easel.Painter.PictureCount);

        bar.Node.DestroyNow();
        using var unseen = new SKNoDrawCanvas(1, 1);
        // Unused pictures are let go by painting further frames, not by destroying the node, so
        // the painter is run on a canvas that discards its drawing.
        for (var frame = 0; frame < 20_000; frame++)
            easel.Painter.Paint(unseen, Scale);

        Assert.Equal(0, easel.Painter.PictureCount);
    }

    [Fact]
    public void A_first_frame_that_makes_its_pictures_side_by_side_looks_like_one_that_makes_them_in_turn()
    {
        using var easel = new Easel();
        var bar = easel.Root.AddPanel(PanelStyle.Raised(Red)).Sized(700, 160);
        var rest = bar.AddRect("Rest").Inset(0);
        rest.AddImage("icons/coin").Sized(100).Docked(Anchor.Left, 30, 0);
        rest.AddLabel("HOLD 12", new TextStyle(70).Outlined(Color.Black)).Sized(400, 120);
        easel.Host.Step();

        easel.Paint();
        // Pixels returns a new array, so the paints below do not change this one.
        var together = easel.Pixels;

        // A painter that keeps a picture already makes the missing ones as it comes to them.
        using var inTurn = new UiPainter();
        // With the rest hidden, the first paint makes the panel's picture alone; the second then
        // finds one kept and two missing.
        rest.IsActive = false;
        easel.Paint(inTurn);
        rest.IsActive = true;
        easel.Paint(inTurn);

        Assert.Equal(3, inTurn.PictureCount);
        Assert.Equal(together, easel.Pixels);
    }

    [Fact]
    public void Every_picture_of_the_art_folder_can_be_drawn()
    {
        using var easel = new Easel();
        using var reader = new SpriteReader();
        Assert.All(Content.List("art", "*.svg"), path =>
        {
            var sprite = Sprite.Named(path["art/".Length..^".svg".Length]);
            // Fifty points from (0, 0) to (0.98, 0.98); one that is not transparent is enough.
            var diagonal = Enumerable.Range(0, 50).Select(step => reader.AlphaAt(sprite, new Vector2(step / 50f)));
            Assert.True(diagonal.Any(alpha => alpha > 0), path);
        });
        Assert.Empty(easel.Host.Errors);

        Assert.Throws<IOException>(() => reader.AlphaAt(Sprite.Named("icons/nothing"), Anchor.Center));
    }

    private sealed class Easel : IDisposable
    {
        private readonly SKBitmap _pixels = new(Viewport.Width / 2, Viewport.Height / 2);

        /// <summary>
        /// Initialisers run from top to bottom, so the host exists before Root is added to the
        /// active scene.
        /// </summary>
        public HeadlessHost Host { get; } = new();

        public UiPainter Painter { get; } = new();

        public RectNode Root { get; } = Scenes.Active.Add(new RectNode().With(new Canvas()));

        public SKColor[] Pixels => _pixels.Pixels;

        public void Paint() => Paint(Painter);

        public void Paint(UiPainter painter)
        {
            using var canvas = new SKCanvas(_pixels);
            // The bitmap keeps the last frame; cleared, an alpha of 0 means that this paint left
            // the pixel alone.
            canvas.Clear();
            painter.Paint(canvas, Scale);
            Assert.Empty(Host.Errors);
        }

        /// <summary>
        /// Canvas y counts up from the bottom and bitmap rows count down, so y is flipped: y = 100
        /// is read 50 rows above the bitmap's lower edge.
        /// </summary>
        public SKColor At(float x, float y) => _pixels.GetPixel((int)(x * Scale), (int)((Viewport.Height - y) * Scale));

        public void Dispose()
        {
            Painter.Dispose();
            _pixels.Dispose();
            Host.Dispose();
        }
    }
}
