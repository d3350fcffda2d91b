namespace Wayhold.Framework.Storage;

/// <summary>The cloud store for a strategy to use.</summary>
public readonly record struct CloudProviderStorageParameter(IStorageProvider CloudStorageProvider) : IParameter;
