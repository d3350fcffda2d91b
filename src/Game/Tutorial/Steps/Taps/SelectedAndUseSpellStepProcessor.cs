/*
 * Leads the player through a cast: finds the spell's view, makes the spell castable, waits for a
 * press on it, and then for one on the confirmation. Presses are read from the hole in the
 * overlay, so each button is clicked from code afterwards.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Casts the spell in two presses.</summary>
public sealed class SelectedAndUseSpellStepProcessor(StepServices services, SpellStorageData inventory)
    : TapStepProcessor<SelectedAndUseSpellStep>(services)
{
    public override async Task Execute(SelectedAndUseSpellStep step, CancellationToken token)
    {
        var spell = FindView(step.SpellId);
        MakeCastable(spell);
        await TapControl(new TapTarget(spell.RectNode, step.SizeOffset), token);
        spell.ExecuteButton.ForceClick();

        var confirmation = GameScreen.SpellConfirmationView;
        var apply = confirmation.ApplyButton;
        // The hole spans the whole confirmation, so a press beside the button counts too, while
        // the hand points at the button.
        await TapControl(new TapTarget(confirmation.Context, step.SizeOffset) { PointedAt = apply.RectNode }, token);
        apply.ForceClick();
    }

    public override void Reset() => GameScreen.SpellConfirmationView.Hide();

    private SpellView FindView(string id) =>
        GameScreen.SpellPanel.FindAllBelow<SpellView>().FirstOrDefault(view => view.Node.IsLive && view.SpellId == id)
            ?? throw new InvalidOperationException($"The spell panel does not show '{id}'.");

    // Losses may have kept the spell locked, and earlier tries at the lesson may have used up its charges.
    private void MakeCastable(SpellView spell)
    {
        inventory.SetOpen(spell.SpellId, true);
        // A charge is added only when none is left, so repeated tries do not pile them up.
        if (!inventory.Has(spell.SpellId))
            inventory.Add(spell.SpellId, 1);
        spell.ForceUpdate();
    }
}
