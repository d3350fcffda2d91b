namespace Wayhold.Framework.Common;

/// <summary>
/// Marks a constant that names a preference which its owner keeps itself, beside the storage's records. The storage
/// takes every other key that it does not read for damage, so each such key is marked where it is declared.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OwnPreferenceAttribute : Attribute;
