namespace Wayhold.Game.Entities;

/// <summary>The component that holds where one entity's state machine stands.</summary>
public interface IStateMachineStatus<TStateType> : IComponent
{
    /// <summary>The state that the machine enters whenever it starts running.</summary>
    TStateType Default { get; set; }

    /// <summary>The value of <see cref="Next"/> that asks for no switch.</summary>
    TStateType Empty { get; set; }

    TStateType Current { get; set; }

    TStateType Last { get; set; }

    /// <summary>The state to switch to at the start of the machine's next update.</summary>
    TStateType Next { get; set; }
}
