namespace Wayhold.Game.Tutorial;

/// <summary>Has the player tap a spell, and then confirm it.</summary>
public sealed class SelectedAndUseSpellStep : TutorialStep<SelectedAndUseSpellStepProcessor>
{
    [SpellId]
    public string SpellId { get; init; } = "";

    public Vector2 SizeOffset { get; init; }
}
