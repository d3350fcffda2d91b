using Wayhold.Engine.Rendering;
using Wayhold.Engine.UI;

namespace Wayhold.Game.Battle;

/// <summary>Shows a building's level and as many way slots as it has, and marks each upgrade.</summary>
public sealed class BuildingLevelComponentView : EffectComponentView<BuildingLevelComponent>
{
    private Tween? _pop;

    public required FieldMark[] Knobs { get; init; }

    public required FieldLabel LevelText { get; init; }

    public required FieldIcon LevelImage { get; init; }

    public required TweenAnimParam<float> LevelTextScaleAnimParam { get; init; }

    public required AnchoredEffect UpgradeEffect { get; init; }

    public void SetActiveKnobs(int value)
    {
        for (var index = 0; index < Knobs.Length; index++)
            Knobs[index].Node.IsActive = index < value;
    }

    public void SetBaseColor(Color color) => LevelImage.Color = color;

    public void SetBadge(Sprite sprite) => LevelImage.Sprite = sprite;

    protected override void OnUpdateData(ref BuildingLevelComponent data)
    {
        if (data.level != LastData.level)
        {
            LevelText.Text = MarkTexts.Of(data.level);
            if (!isForceUpdate)
                Celebrate();
        }

        SetActiveKnobs(data.GetMaxWays());
    }

    private void Celebrate()
    {
        // A pop that began in the middle of another would leave the number enlarged for good.
        _pop?.Complete();
        var pop = LevelTextScaleAnimParam;
        _pop = LevelText.Node.TweenScale(pop.endValue, pop.duration).Eased(pop.curve);
        UpgradeEffect.Drop(Pool);
    }
}
