using Newtonsoft.Json.Linq;
using Wayhold.Game.Entities;

namespace Wayhold.Game.Meta;

/// <summary>The value of one component of a placed entity.</summary>
public sealed class ComponentPack
{
    // Stored levels name the kinds in full, under these names; levels written by hand may use the last word alone.
    private static readonly (string FullName, Type Kind)[] Kinds =
    [
        ("Game.Main.Core.AffiliationComponent", typeof(AffiliationComponent)),
        ("Game.Main.Core.BuildingLevelComponent", typeof(BuildingLevelComponent)),
        ("Game.Main.Core.HealthComponent", typeof(HealthComponent)),
        ("Game.Main.Core.ECV.LevelGuidComponent", typeof(LevelGuidComponent)),
    ];

    public string typeName = "";

    /// <summary>All of the component's fields: a JSON object, or a string that holds one.</summary>
    public JToken data = new JObject();

    /// <summary>The component, or null if no level can carry its kind.</summary>
    public IPackComponent? Unpack()
    {
        var kind = Array.Find(Kinds, known => typeName == known.FullName || typeName == known.Kind.Name).Kind;
        if (kind is null)
            return null;

        var fields = data.Type == JTokenType.String ? JToken.Parse((string)data!) : data;
        return (IPackComponent?)fields.ToObject(kind);
    }
}
