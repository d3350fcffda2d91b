namespace Wayhold.Framework.Common;

/// <summary>Answers the conditions of exactly one type.</summary>
public interface IConditionProcessor
{
    Type Type { get; }

    bool Check(ICondition condition);
}
