/*
 * Bridges untyped condition checks to typed ones, so that an implementer writes the typed check
 * and inherits the type key.
 */
namespace Wayhold.Framework.Common;

/// <summary>Answers the conditions of type <typeparamref name="T"/>.</summary>
public interface IConditionProcessor<in T> : IConditionProcessor where T : ICondition
{
    Type IConditionProcessor.Type => typeof(T);

    bool Check(T condition);

    /// <summary>
    /// A null condition matches no type, so it throws too.
    /// </summary>
    bool IConditionProcessor.Check(ICondition condition) => condition is T typed
        ? Check(typed)
        : throw new ArgumentException($"Condition {condition} is not of type {typeof(T).FullName}");
}
