namespace Wayhold.Game.Entities;

/// <summary>A countdown that advances only when its owner ticks it.</summary>
public record struct ManualTimer : IComponent
{
    /// <summary>The period, in seconds.</summary>
    public float targetTime;

    /// <summary>The seconds left; may go negative.</summary>
    public float currentTime;

    /// <summary>Stay expired until reset, instead of starting the next period.</summary>
    public bool isManualRestart;

    /// <summary>Expiries since the last <see cref="Reset"/>.</summary>
    public int cycles;

    public readonly bool IsEnded => currentTime <= 0;

    public readonly bool IsRunning => currentTime > 0;

    public readonly bool IsFull => currentTime.Approximately(targetTime);

    public readonly bool IsReset => IsFull && cycles == 0;

    public readonly bool IsHasTargetTime => !targetTime.Approximately(0);

    /// <summary>Reports at most one expiry per call. Time past zero is not carried into the next period.</summary>
    public bool Tick(float delta)
    {
        currentTime -= delta;
        if (!IsEnded)
            return false;

        cycles++;
        if (!isManualRestart)
            currentTime = targetTime;
        return true;
    }

    public void Reset()
    {
        cycles = 0;
        currentTime = targetTime;
    }
}
