namespace Wayhold.Framework.Storage;

/// <summary>The key of the sync metadata record.</summary>
public readonly record struct MetadataKeyParameter(string Value) : IParameter;
