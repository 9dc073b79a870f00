using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Halvern.Tests;

/// <summary>
/// A real HTTP server on loopback. It works on bare sockets, so it sees requests byte for byte and can misbehave.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, (byte[] Reply, bool Stall)> routes = new();
    private readonly ConcurrentQueue<Request> requests = new();

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>"http://127.0.0.1:PORT", without a closing slash.</summary>
    public string Address { get; }

    public IReadOnlyList<Request> Requests => [.. requests];

    /// <summary>Runs <paramref name="frame"/> until the condition holds, leaving real time for the network in between.</summary>
    public static void Await(Func<bool> condition, Action frame)
    {
        var patience = DateTime.UtcNow.AddMinutes(1);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < patience, "The awaited request never ended.");
            Thread.Sleep(2);
            frame();
        }
    }

    /// <summary>Answers a path from now on and returns its whole address. Other paths get 404.</summary>
    public string Serve(string path, string body, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(body), status);

    public string Serve(string path, byte[] body, int status = 200) => Route(path, [.. Head(status, body.Length), .. body]);

    /// <summary>Sends the head of a reply and never its body.</summary>
    public string Stall(string path) => Route(path, Head(200, 100), stall: true);

    /// <summary>Sends these bytes in place of an HTTP reply.</summary>
    public string Route(string path, byte[] reply, bool stall = false)
    {
        routes[path] = (reply, stall);
        return Address + path;
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static byte[] Head(int status, int length) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Reply\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n");

    private async Task Accept()
    {
        while (!closing.IsCancellationRequested)
        {
            _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var first = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            var header = line.Split(": ", 2);
            headers[header[0]] = header[1];
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        requests.Enqueue(new Request(first[0], first[1], headers.GetValueOrDefault("Content-Type"), new string(body)));
        var (reply, stall) = routes.GetValueOrDefault(first[1].Split('?')[0], (Head(404, 0), false));
        await client.GetStream().WriteAsync(reply);
        await Task.Delay(stall ? Timeout.Infinite : 0, closing.Token);
    }

    /// <summary>A request as it arrived; <paramref name="Target"/> is the path with its query.</summary>
    public sealed record Request(string Method, string Target, string? ContentType, string Body);
}
