namespace Wayhold.Game.Screens;

/// <summary>The powers panel: which troops beat which. A lesson may show a copy of it outside the navigation.</summary>
public class TutorPowerScreen : ScreenPopUp
{
    public event Action? ExitEvent;

    public required IReadOnlyList<ButtonExtra> ExitButtons { get; init; }

    /// <summary>The emblem that the panel shares with its button on the HUD.</summary>
    public required RectNode InfoIcon { get; init; }

    public override void OnFocus()
    {
        base.OnFocus();
        foreach (var button in ExitButtons)
            button.Subscribe(OnClickExit);
    }

    public override void OnBlur()
    {
        base.OnBlur();
        foreach (var button in ExitButtons)
            button.Unsubscribe(OnClickExit);
    }

    public virtual void OnClickExit()
    {
        ExitEvent?.Invoke();
        Navigation?.Pop();
    }
}
