namespace Wayhold.Engine.UI;

/// <summary>A knob that is dragged along a track to choose a number.</summary>
/// <param name="filled">Stretches from the left end of its parent, the track, up to the value.</param>
public sealed class Slider(RectNode filled) : Control, IHearsDrag
{
    private float _value;

    /// <summary>Raised by every change, whether the pointer or code made it.</summary>
    public event Action<float>? Changed;

    /// <summary>The value at the left end.</summary>
    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool IsWholeNumbers
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = Math.Clamp(IsWholeNumbers ? MathF.Round(value) : value, Math.Min(Min, Max), Math.Max(Min, Max));
            filled.UpperAnchor = filled.UpperAnchor with { X = Min == Max ? 0 : (_value - Min) / (Max - Min) };
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    bool IHearsDrag.WantsPacing => false;

    protected override bool GivesWay => false;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        Value = _value;
    }

    public void RemoveListeners() => Changed = null;

    public override void OnPointerDown(in PointerInfo pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(in PointerInfo pointer)
    {
        if (!CanBeUsed || filled.Parent is not RectNode { Width: > 0 } track)
            return;

        if (track.FromScreen(pointer.Position) is { } local)
            Value = float.Lerp(Min, Max, (local.X - track.Rect.X) / track.Width);
    }

    protected override void OnWake() => Value = _value;
}
