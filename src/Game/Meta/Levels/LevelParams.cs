namespace Wayhold.Game.Meta;

/// <summary>One level of the sequence.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LevelParams
{
    [JsonProperty("scene_name")]
    public string SceneName { get; init; } = "";

    /// <summary>The level comes round again once all have been played.</summary>
    [JsonProperty("is_reusable")]
    public bool IsReusable { get; init; }

    /// <summary>The level's pack as JSON: the text given here, or else that of <see cref="JsonScene"/>.</summary>
    [JsonProperty("scene")]
    public string JsonSceneString
    {
        get => string.IsNullOrWhiteSpace(field) && JsonScene is not null ? Content.ReadText(JsonScene) : field ?? "";
        init;
    }

    /// <summary>The path of the pack's file under the content folder.</summary>
    public string? JsonScene { get; init; }
}
