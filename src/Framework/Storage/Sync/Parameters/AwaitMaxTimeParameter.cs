namespace Wayhold.Framework.Storage;

/// <summary>The longest time to wait, in seconds, for a provider that cares to read it.</summary>
public readonly record struct AwaitMaxTimeParameter(float Value) : IParameter;
