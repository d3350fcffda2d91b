namespace Wayhold.Framework.Storage;

/// <summary>Says that the player chose to keep the data in the cloud.</summary>
public readonly record struct CloudSyncSelectedParameter : IParameter;
