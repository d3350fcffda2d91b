namespace Wayhold.Framework.Storage;

/// <summary>The collection of the sync metadata record.</summary>
public readonly record struct MetadataCollectionParameter(string Value) : IParameter;
