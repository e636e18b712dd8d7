namespace Varokan.Engine.Net;

/// <summary>How a <see cref="WebRequest"/> ended.</summary>
public enum WebResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}
