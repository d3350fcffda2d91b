namespace Wayhold.Game.Screens;

/// <summary>Shows the gold spell's savings, and lets them fly to the gold counter before the cast.</summary>
public sealed class AccumulationGoldSpellView(Label goldText, MultipleRewardPath multipleRewardPath)
    : SpellDescriptionView<AccumulationGoldSpellConfig, AccumulationGoldSpellComponent>
{
    public override void GetArg(List<object> args) => args.Add(Config.Income);

    public override Task Apply() => multipleRewardPath.Show();

    public override void Bind()
    {
        base.Bind();
        var savings = EntityView.GetComponentData<AccumulationGoldSpellComponent>();
        UpdateData(ref savings);
    }

    protected override void OnUpdateData(ref AccumulationGoldSpellComponent data) => goldText.Text = $"x{data.gold}";
}
