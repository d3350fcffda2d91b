using System.Reflection;

namespace Wayhold.Framework.LiveOps;

/// <summary>Edits a remote key with a picker of the values record's fields.</summary>
public sealed class RemoteConfigValueAttribute(Type? type = null, bool hasNone = false) : DropdownAttribute(hasNone)
{
    public override AdvancedDropdownData[] GetDropdownValues() =>
        Array.ConvertAll(
            (type ?? typeof(TalWrapperGameConfig)).GetFields(BindingFlags.Public | BindingFlags.Instance),
            key => new AdvancedDropdownData(key.Name, key.Name));
}
