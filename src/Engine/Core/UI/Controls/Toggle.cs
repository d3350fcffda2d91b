namespace Wayhold.Engine.UI;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : Control, IHearsClick
{
    /// <summary>Raised by every change, whether a click or code made it.</summary>
    public event Action<bool>? Changed;

    /// <summary>What shows only while the switch is on.</summary>
    public Node? OnMark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnMark?.IsActive = value;
            Changed?.Invoke(value);
        }
    }

    public void RemoveListeners() => Changed = null;

    public void OnPointerClick(in PointerInfo pointer)
    {
        if (CanBeUsed)
            IsOn = !IsOn;
    }

    protected override void OnWake() => OnMark?.IsActive = IsOn;
}
