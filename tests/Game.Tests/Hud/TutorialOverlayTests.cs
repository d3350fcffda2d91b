/*
 * Checks the tutorial's overlay: the shade whose holes take presses, the hand that shows gestures,
 * the toast with its next button, and the emblem that flies to the powers button. Most tests take
 * these parts from a TestHud's screen, start them and step the battle to sample an animation at a
 * chosen moment. The hand's choice of pose is checked by comparing outlines, and the toast's size
 * on bare nodes without a hud.
 */
using Wayhold.Engine.UI;
using Wayhold.Game.Battle;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class TutorialOverlayTests
{
    private static readonly Vector2 Spot = new(300, 700);

    [Fact]
    public void Only_a_hole_takes_a_press_and_the_controls_beneath_get_none()
    {
        using var hud = new TestHud();
        var holes = hud.Screen.TutorialOverlay.ImageHoleController;
        var button = hud.Screen.TutorPowerButton.RectNode;
        holes.Show();
        var hole = holes.AddHole(button, new Vector2(20), isRect: true);
        // The 20 is the growth of the whole width and height, which makes 10 on each side.
        Assert.Equal(button.ScreenRect.Grown(10), hole.RectNode.ScreenRect);

        hud.Click(hud.Screen.SurrenderButton);
        // The surrender button lies outside the hole, so the hole must not notice this click.
        Assert.Equal(InputPointerState.None, hole.PointerState);

        hud.Click(button);
        Assert.Equal(InputPointerState.Down, hole.PointerState);
        // Neither click got through to the button beneath it, so no other screen has been pushed
        // over the game's.
        Assert.Same(hud.Screen, hud.Navigation.CurrentScreen);
    }

    [Fact]
    public void Ten_holes_are_cut_once_each_and_follow_their_rectangles_until_removed()
    {
        using var hud = new TestHud();
        var controller = hud.Screen.TutorialOverlay.ImageHoleController;
        var shade = controller.Node.Get<HoledShade>();
        controller.Show();
        var first = controller.AddHoleWorldPos(Vector3.Zero, new Vector2(100), isRect: false);
        // Adding a hole that is already listed must not list or cut it a second time.
        controller.AddHole(first);
        var more = Enumerable.Range(0, 10).Select(_ => controller.AddHoleScreenPos(Spot, new Vector2(50), true))
            .ToArray();
        // Eleven holes were asked for and ten are listed: the first and more[0] to more[8]. The
        // last, more[9], is still created and returned, but gets no place.
        Assert.Equal([first, .. more[..9]], controller.Holes);
        Assert.Equal(Camera.Main!.WorldToScreen(Vector3.Zero), first.RectNode.ScreenPosition);

        first.RectNode.ScreenPosition = Spot;
        // One listed hole loses its node without being removed, and the next line removes one that
        // was never listed. The controller has to cope with both.
        more[0].Node.DestroyNow();
        controller.RemoveHole(more[9]);
        hud.Battle.Step();
        var cuts = shade.Holes.ToArray();
        Assert.Equal((10, true, false), (cuts.Length, cuts[0].IsEllipse, cuts[2].IsEllipse));
        // Cuts are measured from the middle of the viewport, hence the subtraction of half its
        // size. The destroyed hole keeps its slot with an empty rectangle, so the cuts after it do
        // not shift.
        Assert.Equal((Rect.Around(Spot - Viewport.Size / 2, new Vector2(100)), default), (cuts[0].Rect, cuts[1].Rect));

        controller.RemoveAll();
        hud.Battle.Step();
        // The holes' nodes have to go as well, not only their entries in the list.
        Assert.Equal((0, 0), (shade.Holes.Length, controller.Node.Children.Count));
    }

    [Fact]
    public void The_hand_repeats_a_gesture_and_stops_for_good_even_when_started_twice()
    {
        using var hud = new TestHud();
        var cursor = hud.Screen.TutorialOverlay.TutorialCursor;
        cursor.RepeatMove(Vector2.Zero, Spot, HandPose.FromAbove);
        // Replaces the move above; if both went on, they would pull the hand to different places.
        cursor.RepeatMove(Spot, Spot + new Vector2(400, 0), HandPose.FromAbove);

        hud.Battle.StepSeconds(cursor.MoveDuration * 1.5f);
        // After one and a half moves the hand is halfway through its second run, at 300 + 400 / 2
        // = 500. Without the repeat it would have stayed near 700.
        Assert.Equal(500, cursor.Node.Position.X, 15f);

        cursor.PointTo(Spot, new HandPose(IsMirrored: true, IsFromAbove: false));
        hud.Battle.StepSeconds(0.2f);
        // Mirroring is done by a scale of -1 along X.
        Assert.Equal((Spot, -1), (cursor.RectNode.ScreenPosition, cursor.Node.LocalScale.X));

        cursor.Stop();
        // Time goes on after the stop, so a gesture still running would move the hand away from
        // its resting values.
        hud.Battle.StepSeconds(0.2f);
        Assert.Equal(
            (false, Vector3.Zero, Vector3.One),
            (cursor.Node.IsActive, cursor.Node.Position, cursor.Node.LocalScale));
        Assert.Equal(Quaternion.Identity, cursor.Node.Children[0].LocalRotation);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_outline_that_the_hand_is_placed_by_is_the_one_drawn_in_each_pose(bool mirrored, bool fromAbove)
    {
        using var hud = new TestHud();
        var cursor = hud.Screen.TutorialOverlay.TutorialCursor;
        var pose = new HandPose(mirrored, fromAbove);
        cursor.PointTo(Spot, pose);
        var picture = cursor.RectNode.FindAllBelow<Image>().Single().RectNode;

        for (var frame = 0; frame < 40; frame++)
        {
            // OutlineAt takes the turn as a share of PointRotation, so half of that angle is
            // passed as 0.5.
            var turn = Rotations.ToEuler(cursor.Node.Children[0].LocalRotation).Z;
            var drawn = Outlines.Shape(picture, cursor.Shape);
            var reckoned = cursor.OutlineAt(Spot, pose, turn / cursor.PointRotation);
            // Corners are paired by their order, so both outlines must list them alike as well as
            // lie within half a unit.
            Assert.All(drawn.Zip(reckoned), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.5f));
            hud.Battle.Step();
        }
    }

    [Fact]
    public void The_hand_is_held_the_first_way_that_keeps_it_on_the_screen_and_off_every_figure()
    {
        using var hud = new TestHud();
        var cursor = hud.Screen.TutorialOverlay.TutorialCursor;
        var atTheRightEdge = new Vector2(Viewport.Width - 20, 700);
        // Candidates are tried in order, upright first. So near the right edge the upright hand
        // does not fit, and the mirrored one is the first that does.
        HandWay[] points = [.. HandPose.Upright.AndTheOthers().Select(pose => HandWay.PointAt(atTheRightEdge, pose))];
        Assert.Equal(new HandPose(IsMirrored: true, IsFromAbove: false), cursor.Choose(points, []).Pose);

        HandWay[] drags =
            [.. HandPose.FromAbove.AndTheOthers().Select(pose => new HandWay(Spot, Spot + new Vector2(0, 300), pose))];
        // The figure sits where the hand is halfway through the drag, so a check of the two ends
        // alone could miss it.
        var halfway = cursor.OutlineAt(Spot + new Vector2(0, 150), HandPose.FromAbove, 0);
        var onTheWay = Rect.Around(Middle(halfway), new(10));
        Assert.Equal(HandPose.FromAbove, cursor.Choose(drags, []).Pose);
        var chosen = cursor.Choose(drags, [onTheWay]);
        Assert.NotEqual(HandPose.FromAbove, chosen.Pose);
        // 31 steps of 10 units cover the whole drag, from 0 to 300.
        Assert.DoesNotContain(
            Enumerable.Range(0, 31),
            step => Outlines.Overlap(cursor.OutlineAt(Spot + new Vector2(0, step * 10), chosen.Pose, 0), onTheWay));

        static Vector2 Middle(Vector2[] corners) => corners.Aggregate(Vector2.Add) / corners.Length;
    }

    [Fact]
    public void A_toast_grows_with_its_text_from_its_least_size()
    {
        using var host = new HeadlessHost();
        var root = new RectNode().Sized(10);
        var text = root.AddLabel("", new TextStyle(20));
        var toast = Scenes.Active.Add(root).Add(new TutorialToastView(text.RectNode, text) { StartHeight = 0 });

        toast.ShowToast("Hi");
        Assert.Equal(new Vector2(200, 50), root.Size);

        // Set on the label itself, without another ShowToast: the toast must follow its text while
        // it shows. It adds 40 to the text's width and 20 to its height.
        text.Text = "A message that is far too long for it,<br>and has<br>three lines";
        Assert.Equal(new Vector2(text.PreferredWidth + 40, text.PreferredHeight + 20), root.Size);
    }

    [Fact]
    public void The_next_button_follows_the_toast_and_forgets_its_press_when_shown_again()
    {
        using var hud = new TestHud();
        var (toast, next) =
            (hud.Screen.TutorialOverlay.TutorialToastView, hud.Screen.TutorialOverlay.TutorialNextButton);
        toast.SetPosition(600);
        toast.ShowToast(string.Join(' ', Enumerable.Repeat("word", 40)));
        next.Node.IsActive = true;
        Assert.Equal(600, toast.Context.ScreenRect.Center.Y);
        Assert.True(next.RectNode.ScreenRect.Overlaps(toast.Context.ScreenRect));

        hud.Click(next);
        Assert.Equal(InputPointerState.Down, next.PointerState);

        // Switching the button off and on must clear the press, or the old one would count for the
        // next message.
        next.Node.IsActive = false;
        next.Node.IsActive = true;
        toast.HideToast();
        Assert.Equal((InputPointerState.None, toast.StartHeight), (next.PointerState, toast.Context.ScreenPosition.Y));
    }

    // The second flight cuts the first short; a window made taller in the flight moves the button up.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_emblem_lands_on_the_powers_button_even_after_a_flight_that_was_cut_short(bool isWindowGrown)
    {
        using var hud = new TestHud();
        var overlay = hud.Screen.TutorialOverlay;
        var emblem = (RectNode)overlay.Node.FindNode("Emblem")!;
        // Not awaited: this flight is still under way when the second one starts.
        _ = overlay.TutorialPopupAnimation.Show(Spot, CancellationToken.None);
        hud.Battle.Step(20);

        var flight = overlay.TutorialPopupAnimation.Show(Spot, CancellationToken.None);
        // The new flight puts the emblem back at its start at once, before any frame has run.
        Assert.Equal(Spot, emblem.ScreenPosition);
        hud.Battle.Step(20);
        if (isWindowGrown)
            Viewport.Shown = new Rect(0, -298, Viewport.Width, 2520);
        // Steps the host until the flight has finished. With the window grown midway, the emblem
        // must still end at the button's new place.
        hud.Battle.Host.Run(flight);
        hud.Battle.Step();

        Assert.True(emblem.IsLive);
        Assert.True(Vector2.Distance(emblem.ScreenPosition, hud.Screen.TutorPowerButton.RectNode.ScreenPosition) < 10);
    }
}
