/*
 * Routes a condition to its processor by type: registering files a processor under the type it
 * declares, and a check looks up the condition's runtime type, so the two must be the same type.
 */
namespace Wayhold.Framework.Common;

/// <inheritdoc/>
public sealed class ConditionsService : IConditionsService
{
    private readonly ProcessorsRegistry<IConditionProcessor> _processorsRegistry = new();

    public bool Check(ICondition condition) => condition is null
        ? throw new ArgumentNullException(nameof(condition), "condition is null")
        : _processorsRegistry.Get(condition.GetType()).Check(condition);

    public void Register<T>(T processor) where T : IConditionProcessor =>
        _processorsRegistry.Register(processor.Type, processor);

    public void Unregister<T>(T processor) where T : IConditionProcessor =>
        _processorsRegistry.Unregister(processor.Type);
}
