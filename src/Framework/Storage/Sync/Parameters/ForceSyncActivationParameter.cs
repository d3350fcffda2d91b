namespace Wayhold.Framework.Storage;

/// <summary>Asks to activate sync again although it is active.</summary>
public readonly record struct ForceSyncActivationParameter : IParameter;
