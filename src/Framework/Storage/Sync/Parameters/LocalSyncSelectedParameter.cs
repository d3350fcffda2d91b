namespace Wayhold.Framework.Storage;

/// <summary>Says that the player chose to keep the data on this device.</summary>
public readonly record struct LocalSyncSelectedParameter : IParameter;
