namespace Wayhold.Framework.Common;

/// <summary>Edits a field with the older, flat picker.</summary>
public abstract class DropdownLegacyAttribute(bool hasNone = false) : DropdownAttribute(hasNone);
