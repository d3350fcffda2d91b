namespace Wayhold.Game.Tutorial;

/// <summary>Darkens all but one target, and waits for a press on it. The step then acts for the target.</summary>
public abstract class TapStepProcessor<TStep>(StepServices services) : TutorialStepProcessor<TStep>(services)
{
    // The hand points near the target's rim, where it hides neither picture nor words. In parts of the target's size,
    // for a hand that reaches in from below; a hand held otherwise points at the rim mirrored to suit.
    private static readonly Vector2 RimOfEllipse = new(0.3f, -0.16f);

    // A rectangle is pointed at just inside its edge that faces the hand: beside a price at its right end, then at its
    // corner and up its side, then farther along the edge, and last high on its side, where the hand lies over the
    // control itself. In parts of its size, from its middle.
    private const float Rim = 0.45f;
    private const float Edge = 0.5f;
    private const float Aside = 0.3f;
    private static readonly float[] FartherAlong = [0, -0.2f, -0.35f, -Rim];
    private static readonly Vector2[] RimsOfRectangle =
    [
        new(Aside, -Rim), new(Aside / 2, -Rim), new(Rim, -Edge), new(Rim, -Aside),
        .. FartherAlong.Select(x => new Vector2(x, -Rim)), new(Rim, 0), new(Rim, Aside),
    ];

    private ImageHoleController Holes => TutorialOverlay.ImageHoleController;

    private TutorialCursor Cursor => TutorialOverlay.TutorialCursor;

    /// <summary>Waits for a press on a site of the field, and then opens its pop-up.</summary>
    protected async Task TapSite<TSignal>(int levelGuid, Vector2 size, CancellationToken token)
        where TSignal : OpenBuildingPopupSignal, new()
    {
        var site = GetByLevelGuid(levelGuid);
        var point = ScreenPointOf(site);
        var hole = Holes.AddHoleScreenPos(point, size, isRect: false);
        // From above at first, the hand leaves the sign at the building's foot in view.
        ShowHand([.. HandPose.FromAbove.AndTheOthers()
            .Select(pose => HandWay.PointAt(point + size * RimOfEllipse * pose.Signs, pose))]);
        await WaitForPress(hole, token);

        eventBus.Publish(new TSignal { position = EntityManager.PositionOf(site), entity = site });
    }

    protected Task TapControl(TapTarget target, CancellationToken token)
    {
        var (control, pointedAt) = (target.Control, target.PointedAt ?? target.Control);
        var whole = WholeOf(control);
        var hole = Holes.AddHoleScreenPos(whole.Center, whole.Size + target.SizeOffset, target.IsRect);
        var preferred = new HandPose(target.IsHandMirrored, target.IsHandFromAbove);
        var (laidOut, shown) = (control.ScreenRect, default(HandWay?));
        return WaitForPress(hole, token, FollowControl);

        // A control that has only just been shown is still being laid out, or springing into its place, and what stands
        // around it may still be coming. The hand waits until the control rests, and is placed anew whenever it does
        // harm.
        void FollowControl()
        {
            (whole, laidOut, var wasLaidOut) = (WholeOf(control), control.ScreenRect, laidOut);
            hole.RectNode.Size = whole.Size + target.SizeOffset;
            hole.RectNode.ScreenPosition = whole.Center;
            if (laidOut != wasLaidOut)
            {
                shown = null;
                Cursor.Stop();
                return;
            }

            if (shown is { } way && !Cursor.DoesHarm(way, FiguresOnScreen(Near(hole))))
                return;

            var chosen = Cursor.Choose(
                [
                    .. from pose in preferred.AndTheOthers()
                       from rim in RimsFor(target)
                       select HandWay.PointAt(pointedAt.ScreenPosition + pointedAt.Size * rim * pose.Signs, pose),
                ],
                FiguresOnScreen(Near(hole)));
            if (chosen != shown)
                Cursor.Show(chosen);
            shown = chosen;
        }
    }

    /// <summary>Where words count as the target's own, which keep the whole of their rectangles clear.</summary>
    private static Rect Near(ImageHole hole) => hole.RectNode.ScreenRect.Grown(8);

    private static Vector2[] RimsFor(TapTarget target) => target.IsRect ? RimsOfRectangle : [RimOfEllipse];

    /// <summary>
    /// The control with everything shown on it, such as the badge and the price that stand out of a button.
    /// </summary>
    private static Rect WholeOf(RectNode control)
    {
        var (min, max) = (control.ScreenRect.Min, control.ScreenRect.Max);
        foreach (var graphic in control.FindAllBelow<Graphic>())
        {
            if (graphic.IsRunning && graphic.Color.A > 0)
            {
                var shown = graphic.RectNode.ScreenRect;
                (min, max) = (Vector2.Min(min, shown.Min), Vector2.Max(max, shown.Max));
            }
        }

        return Rect.Between(min, max);
    }

    private async Task WaitForPress(ImageHole hole, CancellationToken token, Action? everyFrame = null)
    {
        Holes.Show();
        everyFrame?.Invoke();
        while (hole.PointerState != InputPointerState.Down)
        {
            await Wait.NextFrame(token);
            everyFrame?.Invoke();
        }

        Holes.RemoveHole(hole);
        Holes.Hide();
        Cursor.Stop();
    }
}
