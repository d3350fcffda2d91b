using Wayhold.Engine.UI;

namespace Wayhold.Game.Meta;

/// <summary>How a spell is shown to the player.</summary>
public sealed class SpellUIViewData
{
    [SpellId]
    public required string Id { get; init; }

    [JsonProperty("icon")]
    public required string IconName { get; init; }

    [JsonIgnore]
    public Sprite Icon => Sprite.Named(IconName);

    public required string DisplayName { get; init; }

    /// <summary>A composite format, filled with the spell's own figures.</summary>
    public required string DescriptionFormat { get; init; }

    /// <summary>The offer that sells one charge.</summary>
    [OfferId]
    public required string OfferId { get; init; }
}
