namespace Wayhold.Framework.Common;

/// <summary>Reads a parameter by its "key".</summary>
public sealed class ParameterJsonConverterRead : JsonConverterReadStrict<IParameterJson>;
