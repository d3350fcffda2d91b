using Wayhold.Game.Entities;

namespace Wayhold.Game.Meta;

/// <summary>One placed entity: its kind, its place, and the components in which it differs from its kind.</summary>
public sealed class EntityPack
{
    public string id = "";

    [JsonConverter(typeof(TransformPackConverter))]
    public TransformPack transformPack = TransformPack.At(Vector3.Zero);

    public ComponentPack[] components = [];
}
