/*
 * Tightens how Json.NET maps members for ConfigFile: a required member that is not ignored must be
 * present and not null, whatever its own JSON attribute says.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wayhold.Framework.Common;

/// <summary>Makes a member that C# calls <c>required</c> required in JSON too.</summary>
internal sealed class ConfigContractResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member.IsDefined(typeof(RequiredMemberAttribute)) && !property.Ignored)
            property.Required = Required.Always;

        return property;
    }
}
