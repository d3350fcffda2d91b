namespace Wayhold.Framework.Common;

/// <summary>An optional setting passed to a service, which looks up the kinds it knows by exact type.</summary>
public interface IParameter;
