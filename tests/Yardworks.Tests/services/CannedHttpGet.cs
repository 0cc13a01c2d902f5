/*
 * Completes at once with status 200 and the constructor's body, whatever the address, limits or
 * token, and counts the calls in Requests.
 */
using Yardworks.Engine.Services.Http;

namespace Yardworks.Tests.services;

/// <summary>Answers every GET with one JSON body.</summary>
internal sealed class CannedHttpGet(string body) : IHttpGet
{
    public int Requests { get; private set; }

    public Task<HttpGetResult> GetAsync(Uri uri, HttpGetLimits limits, CancellationToken cancellationToken = default)
    {
        Requests++;
        return Task.FromResult(new HttpGetResult(HttpGetStatus.Ok, 200, body));
    }
}
