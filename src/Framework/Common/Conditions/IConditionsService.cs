namespace Wayhold.Framework.Common;

/// <summary>Answers a condition through the processor registered for its type.</summary>
public interface IConditionsService
{
    bool Check(ICondition condition);

    void Register<T>(T processor) where T : IConditionProcessor;

    void Unregister<T>(T processor) where T : IConditionProcessor;
}
