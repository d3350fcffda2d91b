namespace Wayhold.Framework.Common;

/// <summary>Marks a type as meant to be written and read by <see cref="Json"/>.</summary>
public interface IJsonSerializable;
