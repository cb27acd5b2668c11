namespace SevenDawns.Game.Services.Web;

/// <summary>How a request ended.</summary>
public enum RequestResult
{
    InProgress,
    Success,

    /// <summary>No answer came.</summary>
    ConnectionError,

    /// <summary>The answer's status was not a success.</summary>
    ProtocolError,

    /// <summary>The answer could not be read.</summary>
    DataProcessingError,
}
