namespace Wayhold.Framework.Common;

/// <summary>Records a field's other JSON names. Only its primary name is read.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonPropertyAliasAttribute(params string[] aliases) : Attribute
{
    public string[] Aliases { get; } = aliases;
}
