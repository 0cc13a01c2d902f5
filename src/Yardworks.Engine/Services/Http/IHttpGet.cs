namespace Yardworks.Engine.Services.Http;

/// <summary>One HTTP GET of a small text document. Implementations never throw for network or server faults.</summary>
public interface IHttpGet
{
    /// <summary>Safe to call off the main thread; the result says what went wrong instead of throwing.</summary>
    Task<HttpGetResult> GetAsync(Uri uri, HttpGetLimits limits, CancellationToken cancellationToken = default);
}

/// <summary>What an untrusted server may cost us: the largest body accepted and the whole request's time.</summary>
public readonly record struct HttpGetLimits(int MaxBodyBytes, TimeSpan Timeout);

public enum HttpGetStatus
{
    Ok,
    HttpError,
    BodyTooLarge,
    TimedOut,
    Unreachable,
}

/// <summary><see cref="Body"/> is set only for <see cref="HttpGetStatus.Ok"/>; <see cref="StatusCode"/> is 0 when no response came.</summary>
public readonly record struct HttpGetResult(HttpGetStatus Status, int StatusCode, string? Body)
{
    public static HttpGetResult Failed(HttpGetStatus status, int statusCode = 0) => new(status, statusCode, null);
}
