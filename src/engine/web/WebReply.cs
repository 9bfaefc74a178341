namespace Veltrani.Engine;

public enum WebOutcome
{
    Success,

    /// <summary>No whole answer came: a bad address, no connection, the time-out, or an answer that is too long.</summary>
    NetworkError,

    /// <summary>The server answered with an error status.</summary>
    HttpError,
}

/// <summary>How a request ended.</summary>
public sealed record WebReply(WebOutcome Outcome)
{
    public bool IsSuccess => Outcome == WebOutcome.Success;

    /// <summary>0 after a network error.</summary>
    public int Status { get; init; }

    public string Text { get; init; } = "";

    /// <summary>Empty on success. It never holds the address, so it is safe to log.</summary>
    public string Error { get; init; } = "";

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
}
