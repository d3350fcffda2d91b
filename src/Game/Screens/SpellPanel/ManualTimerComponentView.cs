namespace Wayhold.Game.Screens;

/// <summary>Counts a spell's running time or cooldown down on its button, while the button shows the text.</summary>
public sealed class ManualTimerComponentView(Label rollbackText, Image mask) : EntityComponentViewUnmanaged<ManualTimer>
{
    protected override void OnUpdateData(ref ManualTimer data)
    {
        if (!rollbackText.Node.IsLive)
            return;

        rollbackText.Text = $"{(int)MathF.Ceiling(data.currentTime)}";
        mask.FillAmount = data.IsHasTargetTime ? data.currentTime / data.targetTime : 1;
    }
}
