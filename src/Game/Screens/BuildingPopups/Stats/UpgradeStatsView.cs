using System.Globalization;

namespace Wayhold.Game.Screens;

/// <summary>A row of the upgrade pop-up: one figure of the building, and what the next level adds to it.</summary>
/// <param name="format">How the gain is written.</param>
public abstract class UpgradeStatsView(Label currentValueText, Label increaseValueText, string format) : NodeComponent
{
    /// <summary>From this value up, a figure is written in multiples of it.</summary>
    public int FormatValue { get; init; } = 1000;

    public abstract void UpdateStats(Entity entity, EntityManager entities, BuildingLevelComponent level);

    public void UpdateValues(float? current, float? increase)
    {
        currentValueText.Text = current is { } value ? FormatNumber(value) : "";
        increaseValueText.Text = increase is null ? "" : string.Format(CultureInfo.CurrentCulture, format, increase);
        Layouts.RebuildNow(currentValueText.RectNode);
    }

    public string FormatNumber(float value) => value >= FormatValue ? $"{value / FormatValue:0.#}k" : $"{value:0}";

    /// <summary>By how many percent the next level multiplies a figure; none at the top level.</summary>
    protected static float? GrowthPercent(BuildingLevelComponent level) =>
        level.IsCanUpgrade() ? (level.growthFactor - 1) * 100 : null;
}
