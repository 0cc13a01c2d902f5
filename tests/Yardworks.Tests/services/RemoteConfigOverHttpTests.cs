/*
 * Sends the manager's configuration request through HttpClientGet to a loopback server that gives
 * one prepared answer. Each test builds the server first, because its port goes into the address,
 * and then follows the same order: one frame starts the request, the test awaits ConfigRequest,
 * and a second frame lets the manager take the result. The table covers good, broken, oversized,
 * late and missing answers, and a separate test checks the full document and the request line.
 */
using System.Text.RegularExpressions;
using Yardworks.Engine.Services.Http;
using Yardworks.Services;

namespace Yardworks.Tests.services;

/// <summary>The configuration download against a real HTTP server on the loopback interface.</summary>
public sealed class RemoteConfigOverHttpTests : IDisposable
{
    /// <summary>
    /// The five values whose defaults RemoteConfigTests pins (checkState, smallBtnClose,
    /// moneyRewardTime, pullVideo, inAudit) all differ from them here, so a field that was not read
    /// shows up.
    /// </summary>
    private const string Full = """{"checkState":1,"smallBtnClose":0,"moneyRewardTime":45,"pullVideo":1,"inAudit":false,"videoShowInterval":300,"showRateTime":60,"SupporterShowInterval":30}""";

    private readonly HttpClientGet _http = new();

    public enum Case
    {
        Delivered,
        PartialFields,
        Malformed,
        WrongFieldType,
        NotAnObject,
        SlowPastTheTimeout,
        HugeBodyAnnounced,
        HugeBodyChunked,
        ServerError,
        Unreachable,
    }

    /// <summary>
    /// A missing field keeps its default, so PartialFields is held with moneyRewardTime 0. A field
    /// of the wrong type discards the whole document: WrongFieldType sends checkState 1 but the
    /// test expects 0.
    /// </summary>
    public static TheoryData<Case, int, int, string?> Cases => new()
    {
        // case, checkState, moneyRewardTime, the one log line (none when the configuration is held)
        { Case.Delivered, 1, 45, null },
        { Case.PartialFields, 1, 0, null },
        { Case.Malformed, 0, 0, "not a valid JSON object" },
        { Case.WrongFieldType, 0, 0, "bad value at $.moneyRewardTime" },
        { Case.NotAnObject, 0, 0, "not a valid JSON object" },
        { Case.SlowPastTheTimeout, 0, 0, "no answer within 0.2 s" },
        { Case.HugeBodyAnnounced, 0, 0, "answer larger than 65536 bytes" },
        { Case.HugeBodyChunked, 0, 0, "answer larger than 65536 bytes" },
        { Case.ServerError, 0, 0, "HTTP 500" },
        { Case.Unreachable, 0, 0, "host unreachable" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Every_answer_gives_either_the_document_or_the_defaults_with_one_log_line(Case @case, int checkState, int moneyRewardTime, string? logLine)
    {
        using var server = new LoopbackHttpServer(AnswerFor(@case));
        // For Unreachable the server still runs, but the address names a closed port, so the
        // connection itself fails.
        var port = @case == Case.Unreachable ? LoopbackHttpServer.ClosedPort() : server.Port;
        using var f = new AdsFixture(http: _http, configUrl: $"http://127.0.0.1:{port}/switch/gp.json");
        // Must be set before the first frame, which starts the request with these limits.
        if (@case == Case.SlowPastTheTimeout)
        {
            // The server never answers, so the outcome does not depend on how short the wait is.
            f.Manager.configLimits = RemoteConfigRequest.DefaultLimits with { Timeout = TimeSpan.FromSeconds(0.2) };
        }

        f.Game.Host.RunFrames(1);
        await f.Manager.ConfigRequest!;
        // Awaiting only finishes the download; the manager takes up the result on this frame.
        f.Game.Host.RunFrames(1);

        var config = f.Manager.RemoteGameConfig;
        Assert.Equal(checkState, config.checkState);
        Assert.Equal(moneyRewardTime, config.moneyRewardTime);
        // The lower-case field is null until a document is accepted, while RemoteGameConfig still
        // answers with defaults.
        Assert.Equal(logLine is null, f.Manager.remoteGameConfig is not null);
        var configLines = f.Game.Log.Lines.Where(l => l.Contains("remote configuration", StringComparison.Ordinal)).ToList();
        if (logLine is null)
        {
            Assert.Empty(configLines);
        }
        else
        {
            // Comparing the whole list also proves that the failure is logged once, not on every
            // frame.
            Assert.Equal(["[warn] remote configuration: " + logLine + "; running on the defaults"], configLines);
        }
    }

    [Fact]
    public async Task A_delivered_document_fills_all_eight_fields_and_is_asked_for_with_a_cache_buster()
    {
        using var server = new LoopbackHttpServer(LoopbackHttpServer.Answer(200, Full));
        using var f = new AdsFixture(http: _http, configUrl: $"http://127.0.0.1:{server.Port}/switch/gp.json");

        f.Game.Host.RunFrames(1);
        await f.Manager.ConfigRequest!;
        f.Game.Host.RunFrames(1);

        var c = f.Manager.RemoteGameConfig;
        Assert.Equal((1, 0, 45, 1, false, 300, 60, 30),
            (c.checkState, c.smallBtnClose, c.moneyRewardTime, c.pullVideo, c.inAudit, c.videoShowInterval, c.showRateTime, c.SupporterShowInterval));
        // The dots and the question mark are escaped, and the anchors allow no parameter besides
        // j.
        var match = Regex.Match(server.RequestLine!, @"^GET /switch/gp\.json\?j=(\d+) HTTP/1\.1$");
        Assert.True(match.Success, server.RequestLine);
        // The number varies between requests, so only its range, 1 to 9999, is checked.
        Assert.InRange(int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), 1, 9999);
    }

    public void Dispose() => _http.Dispose();

    /// <summary>
    /// Null makes the server stay silent. The announced huge body is 1 MiB of spaces before a valid
    /// document, which JSON would accept, so only the 65536-byte limit can reject it; the chunked
    /// one exceeds that limit with 204800 bytes. ServerError carries a valid document too, so its
    /// status alone must rule it out.
    /// </summary>
    private static byte[]? AnswerFor(Case @case) => @case switch
    {
        Case.Delivered => LoopbackHttpServer.Answer(200, Full),
        Case.PartialFields => LoopbackHttpServer.Answer(200, """{"checkState":1,"unknownField":[1,2]}"""),
        Case.Malformed => LoopbackHttpServer.Answer(200, """{"checkState":1,"""),
        Case.WrongFieldType => LoopbackHttpServer.Answer(200, """{"checkState":1,"moneyRewardTime":"30"}"""),
        Case.NotAnObject => LoopbackHttpServer.Answer(200, "[1,2,3]"),
        Case.SlowPastTheTimeout => null,
        Case.HugeBodyAnnounced => LoopbackHttpServer.Answer(200, new string(' ', 1024 * 1024) + Full),
        Case.HugeBodyChunked => LoopbackHttpServer.ChunkedAnswer(200 * 1024),
        Case.ServerError => LoopbackHttpServer.Answer(500, Full),
        _ => LoopbackHttpServer.Answer(200, Full),
    };
}
