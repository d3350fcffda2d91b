/*
 * Counts down by the time that its owner passes to Update and raises OnDelayEnd on reaching zero,
 * after which Update does nothing until SetDelay or AddDelay gives it time again.
 */
namespace Wayhold.Game.Screens;

/// <summary>A count-down that its owner advances.</summary>
public sealed class Delayer
{
    private float _delay;

    public event Action? OnDelayEnd;

    /// <summary>The time left.</summary>
    public float Value { get; private set; }

    /// <summary>The fraction that has passed.</summary>
    public float Normalized => _delay == 0 ? 0 : 1 - Value / _delay;

    public void SetDelay(float delay)
    {
        _delay = Value = delay;
        if (delay <= 0)
            OnDelayEnd?.Invoke();
    }

    /// <summary>
    /// Both grow alike, so the time already passed still counts: 1 left of 4, plus 2, becomes 3
    /// left of 6.
    /// </summary>
    public void AddDelay(float delay) => (_delay, Value) = (_delay + delay, Value + delay);

    public void Reset() => _delay = Value = 0;

    public void Update(float deltaTime)
    {
        if (Value <= 0)
            return;

        Value = Math.Max(Value - deltaTime, 0);
        if (Value == 0)
            OnDelayEnd?.Invoke();
    }
}
