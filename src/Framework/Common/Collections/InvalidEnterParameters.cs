namespace Wayhold.Framework.Common;

/// <summary>Two lists that were to be compared place by place differ in length.</summary>
public sealed class InvalidEnterParameters : Exception;
