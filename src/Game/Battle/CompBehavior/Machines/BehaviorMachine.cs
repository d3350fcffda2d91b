using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Wayhold.Game.Battle;

/// <summary>One concern of the opponent: at intervals it draws a state that applies, and acts on it.</summary>
public sealed class BehaviorMachine
{
    public const int NoState = -1;

    [JsonProperty("updateTimer")]
    private ManualTimer _updateTimer;

    /// <summary>The pause between two selections. It stands still while a state is active.</summary>
    [JsonIgnore]
    public ref ManualTimer UpdateTimer => ref _updateTimer;

    /// <summary>The seconds before the first selection of a level.</summary>
    public float StartTimeOffset { get; init; }

    public required BehaviorState[] States { get; init; }

    /// <summary>While this machine is enabled, those after it do not run.</summary>
    public bool IsBlocker { get; init; }

    /// <summary>The machine disables itself when no state applies.</summary>
    public bool IsQuitIsAllFalse { get; init; }

    [JsonIgnore]
    public bool IsEnabled { get; set; }

    /// <summary>The index of the state whose final work is still running.</summary>
    [JsonIgnore]
    public int ActiveState { get; set; } = NoState;

    public bool TryGetActiveState([NotNullWhen(true)] out BehaviorState? state)
    {
        state = ActiveState == NoState ? null : States[ActiveState];
        return state is not null;
    }
}
