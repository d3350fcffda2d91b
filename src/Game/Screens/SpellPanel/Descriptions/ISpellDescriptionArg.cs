namespace Wayhold.Game.Screens;

/// <summary>A part of a spell button that knows the figures of the spell's description.</summary>
public interface ISpellDescriptionArg
{
    /// <summary>Sources add their figures, and play their effects, in ascending order.</summary>
    int Order { get; }

    /// <summary>Appends its figures to the list.</summary>
    void GetArg(List<object> args);

    /// <summary>The effect that plays before the spell is cast.</summary>
    Task Apply();
}
