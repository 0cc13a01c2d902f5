using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Yardworks.TestSupport;

/// <summary>
/// A one-answer HTTP server on 127.0.0.1 and a free port. It sends the given raw bytes, or, with
/// none, reads the request and never answers (a server slower than any timeout).
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly byte[]? _answer;
    private readonly CancellationTokenSource _stop = new();
    private volatile string? _requestLine;

    public LoopbackHttpServer(byte[]? answer)
    {
        _answer = answer;
        _listener.Start();
        _ = ServeAsync();
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public string? RequestLine => _requestLine;

    public static byte[] Answer(int status, string body) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n")
            .Concat(Encoding.UTF8.GetBytes(body)).ToArray();

    /// <summary>A body sent in chunks with no length announced, so only reading can find it too large.</summary>
    public static byte[] ChunkedAnswer(int totalBytes)
    {
        var text = new StringBuilder("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n");
        const int chunk = 8 * 1024;
        for (var sent = 0; sent < totalBytes; sent += chunk)
        {
            text.Append($"{chunk:X}\r\n").Append(' ', chunk).Append("\r\n");
        }
        return Encoding.ASCII.GetBytes(text.Append("0\r\n\r\n").ToString());
    }

    /// <summary>A port nobody listens on.</summary>
    public static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task ServeAsync()
    {
        try
        {
            using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
            var stream = client.GetStream();
            _requestLine = await ReadRequestLineAsync(stream);
            if (_answer is null)
            {
                await Task.Delay(Timeout.Infinite, _stop.Token);
            }
            await stream.WriteAsync(_answer, _stop.Token);
        }
        catch (Exception ex) when (ex is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
        {
            // The client hung up (for example on a body over its limit) or the test is over.
        }
    }

    private async Task<string> ReadRequestLineAsync(NetworkStream stream)
    {
        var head = new StringBuilder();
        var buffer = new byte[1024];
        while (!head.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer, _stop.Token);
            if (read == 0)
            {
                break;
            }
            head.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        var text = head.ToString();
        var end = text.IndexOf("\r\n", StringComparison.Ordinal);
        return end < 0 ? text : text[..end];
    }
}
