namespace Wayhold.Game.Tutorial;

/// <summary>Darkens all but one target, and waits for a press on it. The step then acts in the target's place.</summary>
public abstract class TapStepProcessor<TStep>(StepServices services) : TutorialStepProcessor<TStep>(services)
{
    private ImageHoleController Holes => TutorialOverlay.ImageHoleController;

    private TutorialCursor Cursor => TutorialOverlay.TutorialCursor;

    /// <summary>Waits for a press on a site of the field, and then opens its pop-up.</summary>
    protected async Task TapSite<TSignal>(int levelGuid, Vector2 size, CancellationToken token)
        where TSignal : OpenBuildingPopupSignal, new()
    {
        var site = GetByLevelGuid(levelGuid);
        var point = ScreenPointOf(site);
        var hole = Holes.AddHoleScreenPos(point, size, isRect: false);
        Cursor.PointTo(point, isReverseScale: false);
        await WaitForPress(hole, token);

        eventBus.Publish(new TSignal { position = EntityManager.PositionOf(site), entity = site });
    }

    protected Task TapControl(TapTarget target, CancellationToken token)
    {
        var (control, pointedAt) = (target.Control, target.PointedAt ?? target.Control);
        var hole = Holes.AddHole(control, target.SizeOffset, target.IsRect);
        Cursor.PointTo(pointedAt.ScreenPosition, target.IsHandMirrored);
        return WaitForPress(hole, token, FollowControl);

        // A control that has only just been shown is still being laid out, or springing into its place.
        void FollowControl()
        {
            hole.RectNode.Size = control.Size + target.SizeOffset;
            hole.RectNode.ScreenPosition = control.ScreenPosition;
            Cursor.RectNode.ScreenPosition = pointedAt.ScreenPosition;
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
