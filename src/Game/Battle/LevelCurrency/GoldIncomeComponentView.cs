/*
 * Watches the income timer's cycle count and, when it has grown, runs a pop-up from the start
 * point to the end point while its alpha changes. Updates arrive through OnUpdateData, which lets
 * only the player's buildings through to Show. Show relies on the format that OnWake took from the
 * label.
 */
using System.Globalization;
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Floats the amount up from the player's gold building each time it pays.</summary>
public sealed class GoldIncomeComponentView : EntityComponentViewUnmanaged<GoldIncomeComponent>
{
    private string _format = "";

    /// <summary>The pop-up, whose node is switched off while nothing is shown.</summary>
    public required FieldGroup Context { get; init; }

    /// <summary>Its text at the start is the amount's format.</summary>
    public required FieldLabel GoldText { get; init; }

    public required Node StartPoint { get; init; }

    public required Node EndPoint { get; init; }

    public required TweenAnimParamSimple MoveAnimationParam { get; init; }

    public required TweenAnimParam<float> FadeAnimationParam { get; init; }

    public void Show(int value)
    {
        var (popUp, move, fade) = (Context.Node, MoveAnimationParam, FadeAnimationParam);
        popUp.IsActive = true;
        GoldText.Text = string.Format(CultureInfo.CurrentCulture, _format, value);

        popUp.Position = StartPoint.Position;
        // The end of the move hides the pop-up, so a fade that lasts longer is not seen to its
        // end.
        popUp.TweenPosition(EndPoint.Position, move.duration).Eased(move.curve).OnComplete(Hide);

        Context.Alpha = fade.startValue;
        Tween.Between(fade.startValue, fade.endValue, fade.duration, alpha => Context.Alpha = alpha)
            .Eased(fade.curve)
            .OwnedBy(popUp);
    }

    public override void BindBreak()
    {
        // The view can be unbound in mid-flight, so the pop-up is hidden here without waiting for
        // the move to complete.
        base.BindBreak();
        Hide();
    }

    /// <summary>
    /// This has to happen before the first Show, which overwrites the label's text.
    /// </summary>
    protected override void OnWake() => _format = GoldText.Text;

    /// <summary>
    /// The timer's current time changes between payments too, so only the cycles are compared.
    /// </summary>
    protected override bool IsDirty(GoldIncomeComponent current) => LastData.timer.cycles < current.timer.cycles;

    protected override void OnUpdateData(ref GoldIncomeComponent data)
    {
        if (EntityView.GetComponentData<AffiliationComponent>().value == AffiliationConstantID.PlayerBlue)
            Show(data.goldIncomeValue);
    }

    private void Hide() => Context.Node.IsActive = false;
}
