namespace Wayhold.Game.Screens;

/// <summary>Covers the screen and takes all input while something is in progress.</summary>
public sealed class OverlayScreen(Node spinner) : ScreenAbstract, IOverlayScreen
{
    private CancellationTokenSource? _fade;

    /// <summary>Stays in force from show to show, until other data replaces it.</summary>
    public OverlayScreenData? Data { get; private set; }

    public void SetData(OverlayScreenData data) => Data = data;

    public override void OnShow()
    {
        base.OnShow();
        _fade?.Cancel();
        Data ??= OverlayScreenData.Default;
        spinner.IsActive = Data.ShowSpinner;
        CanvasGroup!.Alpha = 1;
        if (Data.AnimationDuration > 0)
        {
            _fade = new CancellationTokenSource();
            FadeIn(Data.AnimationDuration, _fade.Token).Forget();
        }
    }

    public override void OnHide()
    {
        base.OnHide();
        _fade?.Cancel();
    }

    public override bool BackHandler() => false;

    private async Task FadeIn(float duration, CancellationToken cancellation)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            CanvasGroup!.Alpha = Math.Clamp(elapsed / duration, 0, 1);
            await Wait.NextFrame(cancellation);
        }
    }
}
