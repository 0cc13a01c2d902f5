using Yardworks.Engine;
using Yardworks.Engine.Services.Http;

namespace Yardworks.Services;

/// <summary>What one configuration download gave: a configuration, or the reason there is none.</summary>
public readonly record struct RemoteConfigOutcome(RemoteGameConfig? Config, string Problem);

/// <summary>The one configuration download of a run: off the main thread, result handed back to it.</summary>
public static class RemoteConfigRequest
{
    /// <summary>The document is a few hundred bytes; anything far larger or slower is not ours.</summary>
    public static readonly HttpGetLimits DefaultLimits = new(64 * 1024, TimeSpan.FromSeconds(5));

    /// <summary>
    /// <paramref name="address"/> with "j=<paramref name="number"/>" added to its query: after "?" when it
    /// has none, after "&amp;" when it has one, and before any "#fragment", which the host never sees.
    /// </summary>
    public static string WithCacheBreaker(string address, int number)
    {
        var hash = address.IndexOf('#', StringComparison.Ordinal);
        var beforeFragment = hash < 0 ? address : address[..hash];
        var fragment = hash < 0 ? "" : address[hash..];
        var separator = !beforeFragment.Contains('?', StringComparison.Ordinal) ? "?" : beforeFragment.EndsWith('?') || beforeFragment.EndsWith('&') ? "" : "&";
        return beforeFragment + separator + "j=" + number.ToString(System.Globalization.CultureInfo.InvariantCulture) + fragment;
    }

    /// <summary>Starts the download; <paramref name="onMainThread"/> gets the outcome in a later frame.</summary>
    public static Task Start(IHttpGet http, Uri uri, HttpGetLimits limits, MainThreadDispatcher mainThread, Action<RemoteConfigOutcome> onMainThread) =>
        Task.Run(async () =>
        {
            var outcome = await FetchAsync(http, uri, limits).ConfigureAwait(false);
            mainThread.Post(() => onMainThread(outcome));
        });

    private static async Task<RemoteConfigOutcome> FetchAsync(IHttpGet http, Uri uri, HttpGetLimits limits)
    {
        HttpGetResult result;
        try
        {
            result = await http.GetAsync(uri, limits).ConfigureAwait(false);
        }
        catch (Exception ex)
        {
            return Failed("request failed (" + ex.GetType().Name + ")");
        }
        return result.Status switch
        {
            HttpGetStatus.Ok => Decoded(result.Body ?? ""),
            HttpGetStatus.HttpError => Failed("HTTP " + result.StatusCode),
            HttpGetStatus.BodyTooLarge => Failed("answer larger than " + limits.MaxBodyBytes + " bytes"),
            HttpGetStatus.TimedOut => Failed("no answer within " + limits.Timeout.TotalSeconds + " s"),
            _ => Failed("host unreachable"),
        };
    }

    private static RemoteConfigOutcome Decoded(string body)
    {
        var config = RemoteGameConfigJson.Decode(body, out var problem);
        return config is null ? Failed(problem) : new RemoteConfigOutcome(config, "");
    }

    private static RemoteConfigOutcome Failed(string problem) => new(null, problem);
}
