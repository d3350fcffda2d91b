namespace Wayhold.Framework.Common;

/// <summary>A yes-or-no question about the device or the player, written in configuration.</summary>
public interface ICondition : IJsonConvertable;
