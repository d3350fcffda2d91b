namespace Wayhold.Game.Battle;

/// <summary>Where one side's spell stands. Writing Active into <see cref="Next"/> casts it, in any state.</summary>
public record struct SpellMachineStatus : IStateMachineStatus<SpellStateType>
{
    public SpellStateType Default { get; set; }

    public SpellStateType Empty { get; set; }

    public SpellStateType Current { get; set; }

    public SpellStateType Last { get; set; }

    public SpellStateType Next { get; set; }
}
