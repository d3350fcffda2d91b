namespace Wayhold.Framework.Storage;

/// <summary>The local store for a strategy to use.</summary>
public readonly record struct LocalStorageProviderParameter(IStorageProvider Value) : IParameter;
