namespace Wayhold.Framework.Common;

/// <summary>Reads a condition by its "key".</summary>
public sealed class ConditionConverterRead : JsonConverterReadStrict<ICondition>;
