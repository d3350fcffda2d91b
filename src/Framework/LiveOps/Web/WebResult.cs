namespace Wayhold.Framework.LiveOps;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    Success,

    /// <summary>No answer came, or none in time.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The answer could not be read.</summary>
    DataError,
}
