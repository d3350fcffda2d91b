namespace Wayhold.Framework.Common;

/// <summary>A condition that names its own type.</summary>
public interface ICondition<T> : ICondition where T : ICondition<T>;
