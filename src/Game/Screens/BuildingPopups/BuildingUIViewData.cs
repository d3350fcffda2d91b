using Newtonsoft.Json;

namespace Wayhold.Game.Screens;

/// <summary>How a kind of building is shown to the player.</summary>
public sealed class BuildingUIViewData
{
    [EntityKeyString]
    public required string EntityTag { get; init; }

    public required string DisplayName { get; init; }

    [JsonProperty("icon")]
    public required string IconName { get; init; }

    [JsonProperty("shortIcon")]
    public required string ShortIconName { get; init; }

    /// <summary>The building itself.</summary>
    [JsonIgnore]
    public Sprite Icon => Sprite.Named(IconName);

    /// <summary>The emblem of what it sends out.</summary>
    [JsonIgnore]
    public Sprite ShortIcon => Sprite.Named(ShortIconName);
}
