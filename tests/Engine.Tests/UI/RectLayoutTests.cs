/*
 * Checks where rectangles end up on screen for anchors, changes of parent, rows, columns and
 * grids. Each test builds a small tree under TestUi's root and compares screen rectangles, whose y
 * axis points up from the bottom edge. Anchored rectangles are right as soon as they are read,
 * while rows, columns and grids are laid out when the host steps.
 */
using Wayhold.Engine.UI;
using static Wayhold.Engine.Tests.TestUi;

namespace Wayhold.Engine.Tests;

public class RectLayoutTests
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent()
    {
        using var ui = new TestUi();
        var card = ui.Root.AddRect("Card").Sized(400, 200).Docked(Anchor.BottomLeft, 100, 50);
        var inset = card.AddRect("Inset").Inset(new Insets(10, 20, 30, 40));
        var band = card.AddRect("Band").Band(Anchor.Top, 60, y: -5, sideMargin: 15);
        var badge = card.AddRect("Badge").Sized(40).At(Anchor.TopRight);

        // The card now spans 100 to 700 across and 50 to 350 up. The insets count left, bottom,
        // right, top, so inset is 600 - 10 - 30 = 560 wide and starts at y 50 + 20 = 70. The badge
        // is centred on the corner (700, 350), because At puts the middle there while Docked keeps
        // a rectangle inside.
        card.Size = new Vector2(600, 300);

        AssertNear(new Rect(110, 70, 560, 240), inset);
        AssertNear(new Rect(115, 285, 570, 60), band);
        AssertNear(new Rect(680, 330, 40, 40), badge);
        Assert.Equal(new Insets(10, 20, 30, 40), inset.Insets);
    }

    [Fact]
    public void A_world_position_is_a_screen_position_and_survives_a_change_of_parent()
    {
        using var ui = new TestUi();
        var zoomed = ui.Root.AddRect("Zoomed").Sized(300).At(Anchor.Top, 0, -400);
        zoomed.LocalScale = new Vector3(2);
        var mark = zoomed.AddRect("Mark").Sized(50).At(Anchor.Right);

        // The position is the mark's centre in screen units. Its 50 units are doubled by the
        // parent's scale, so it covers 150 to 250 across. Moving it to the unscaled root has to
        // keep that size as well as the place.
        mark.Position = new Vector3(200, 700, 0);
        AssertNear(new Rect(150, 650, 100, 100), mark);

        mark.SetParent(ui.Root, keepWorldPlacement: true);
        AssertNear(new Rect(150, 650, 100, 100), mark);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_when_a_child_goes()
    {
        using var ui = new TestUi();
        var row = ui.Root.AddRect("Row").Sized(1000, 100).Docked(Anchor.BottomLeft).AsRow(10, new Insets(20, 0));
        var icon = row.AddRect("Icon").Sized(40);
        var narrow = row.AddRect("Narrow").Flexible(1, 1);
        var wide = row.AddRect("Wide").Flexible(2, 1);
        var backdrop = row.AddRect("Backdrop").OutsideLayout();
        ui.Host.Step();

        // Of 1000 units, 40 go to padding, 40 to the icon and 20 to two gaps. The remaining 900
        // are shared 1 to 2, giving 300 and 600. The backdrop takes neither room nor a gap.
        AssertNear(new Rect(20, 30, 40, 40), icon);
        AssertNear(new Rect(70, 0, 300, 100), narrow);
        AssertNear(new Rect(380, 0, 600, 100), wide);
        AssertNear(new Rect(0, 0, 1000, 100), backdrop);

        narrow.IsActive = false;
        ui.Host.Step();

        // The hidden child's gap goes with it: 960 - 40 - 10 = 910.
        AssertNear(new Rect(70, 0, 910, 100), wide);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_text_and_its_grid_within_one_frame()
    {
        using var ui = new TestUi();
        var column = ui.Root.AddRect("Column").Sized(420, 0).Docked(Anchor.TopLeft).AsColumn().Fitted(width: false);
        var label = column.AddLabel("Short", new TextStyle(50).Wrapped());
        var grid = column.AddRect("Grid").With(new GridLayout(2, new Vector2(0, 100)) { Spacing = new Vector2(20) });
        ui.Host.Step();
        Assert.Equal(60, column.Height, 0.01f);

        label.Text = "Now this one needs two lines";
        RectNode[] cells = [grid.AddRect("A"), grid.AddRect("B"), grid.AddRect("C")];
        ui.Host.Step();

        // Two lines of 60 make 120. Three cells in two columns need two rows of 100 with 20
        // between them, which makes 220. Each column is (420 - 20) / 2 = 200 wide.
        Assert.Equal(120 + 220, column.Height, 0.01f);
        AssertNear(new Rect(220, 1700, 200, 100), cells[1]);
        AssertNear(new Rect(0, 1580, 200, 100), cells[2]);
    }
}
