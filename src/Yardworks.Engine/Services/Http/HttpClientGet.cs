using System.Net;
using System.Text;

namespace Yardworks.Engine.Services.Http;

/// <summary>
/// <see cref="IHttpGet"/> on <see cref="HttpClient"/>. The body is read as a stream and cut off at
/// the limit, so a lying or missing Content-Length cannot make us buffer more than allowed.
/// </summary>
public sealed class HttpClientGet : IHttpGet, IDisposable
{
    private readonly HttpClient _client;

    public HttpClientGet()
    {
        var handler = new SocketsHttpHandler { MaxAutomaticRedirections = 3 };
        // The per-request limit is the only timeout; the client's own would throw a different exception.
        _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    public async Task<HttpGetResult> GetAsync(Uri uri, HttpGetLimits limits, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(uri);
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        deadline.CancelAfter(limits.Timeout);
        try
        {
            using var response = await _client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return HttpGetResult.Failed(HttpGetStatus.HttpError, (int)response.StatusCode);
            }
            if (response.Content.Headers.ContentLength > limits.MaxBodyBytes)
            {
                return HttpGetResult.Failed(HttpGetStatus.BodyTooLarge, (int)response.StatusCode);
            }
            var body = await ReadCappedAsync(response.Content, limits.MaxBodyBytes, deadline.Token).ConfigureAwait(false);
            return body is null
                ? HttpGetResult.Failed(HttpGetStatus.BodyTooLarge, (int)response.StatusCode)
                : new HttpGetResult(HttpGetStatus.Ok, (int)response.StatusCode, body);
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            return HttpGetResult.Failed(HttpGetStatus.TimedOut);
        }
        catch (Exception ex) when (ex is HttpRequestException or IOException or WebException)
        {
            return HttpGetResult.Failed(HttpGetStatus.Unreachable);
        }
    }

    public void Dispose() => _client.Dispose();

    /// <summary>The body as UTF-8 text, or null when it is longer than <paramref name="maxBytes"/>.</summary>
    private static async Task<string?> ReadCappedAsync(HttpContent content, int maxBytes, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var buffer = new byte[Math.Min(maxBytes, 16 * 1024) + 1];
        using var body = new MemoryStream();
        int read;
        while ((read = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > maxBytes)
            {
                return null;
            }
            body.Write(buffer, 0, read);
        }
        return Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length);
    }
}
