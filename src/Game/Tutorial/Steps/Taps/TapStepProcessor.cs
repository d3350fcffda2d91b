namespace Wayhold.Game.Tutorial;

/// <summary>Darkens all but one target, and waits for a press on it. The step then acts for the target.</summary>
public abstract class TapStepProcessor<TStep>(StepServices services) : TutorialStepProcessor<TStep>(services)
{
    // The hand points near the target's rim, where it hides neither picture nor words. In parts of the target's size,
    // for a hand that reaches in from below.
    private static readonly Vector2 RimOfEllipse = new(0.3f, -0.16f);
    private static readonly Vector2 RimOfRectangle = new(0.3f, -0.36f);

    // From above, the hand takes a rectangle by its top right corner, beside a price at its right end.
    private static readonly Vector2 CornerOfRectangle = new(0.45f, -0.5f);

    private ImageHoleController Holes => TutorialOverlay.ImageHoleController;

    private TutorialCursor Cursor => TutorialOverlay.TutorialCursor;

    /// <summary>Waits for a press on a site of the field, and then opens its pop-up.</summary>
    protected async Task TapSite<TSignal>(int levelGuid, Vector2 size, CancellationToken token)
        where TSignal : OpenBuildingPopupSignal, new()
    {
        var site = GetByLevelGuid(levelGuid);
        var point = ScreenPointOf(site);
        var hole = Holes.AddHoleScreenPos(point, size, isRect: false);
        // From above, the hand leaves the sign at the building's foot in view.
        Cursor.PointTo(point + size * RimOfEllipse * new Vector2(1, -1), isReverseScale: false, isFromAbove: true);
        await WaitForPress(hole, token);

        eventBus.Publish(new TSignal { position = EntityManager.PositionOf(site), entity = site });
    }

    protected Task TapControl(TapTarget target, CancellationToken token)
    {
        var (control, pointedAt) = (target.Control, target.PointedAt ?? target.Control);
        var hole = Holes.AddHole(control, target.SizeOffset, target.IsRect);
        var rim = (target.IsRect ? target.IsHandFromAbove ? CornerOfRectangle : RimOfRectangle : RimOfEllipse)
            * new Vector2(target.IsHandMirrored ? -1 : 1, target.IsHandFromAbove ? -1 : 1);
        Cursor.PointTo(FingerTip(), target.IsHandMirrored, target.IsHandFromAbove);
        return WaitForPress(hole, token, FollowControl);

        Vector2 FingerTip() => pointedAt.ScreenPosition + pointedAt.Size * rim;

        // A control that has only just been shown is still being laid out, or springing into its place.
        void FollowControl()
        {
            hole.RectNode.Size = control.Size + target.SizeOffset;
            hole.RectNode.ScreenPosition = control.ScreenPosition;
            Cursor.RectNode.ScreenPosition = FingerTip();
        }
    }

    private async Task WaitForPress(ImageHole hole, CancellationToken token, Action? everyFrame = null)
    {
        Holes.Show();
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
