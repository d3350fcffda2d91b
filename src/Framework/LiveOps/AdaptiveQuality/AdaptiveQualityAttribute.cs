using Wayhold.Engine.Rendering;

namespace Wayhold.Framework.LiveOps;

/// <summary>Edits a number with a picker of the graphics quality levels.</summary>
public sealed class AdaptiveQualityAttribute : DropdownAttribute
{
    public override AdvancedDropdownData[] GetDropdownValues() =>
        [.. Quality.Names.Select((name, level) => new AdvancedDropdownData(level, name))];
}
