namespace Wayhold.Framework.Common;

/// <summary>A parameter that can stand in configuration JSON.</summary>
public interface IParameterJson : IParameter, IJsonConvertable;
