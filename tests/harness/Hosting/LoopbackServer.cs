using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korvel.Testing;

/// <summary>A real HTTP server on this machine, which answers each path as a test tells it to and all others with 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource m_Stop = new();
    private readonly ConcurrentDictionary<string, Reply> m_Replies = [];

    public LoopbackServer()
    {
        m_Listener.Start();
        Address = $"http://{m_Listener.LocalEndpoint}/";
        Task.Run(Accept);
    }

    /// <summary>Ends in a slash.</summary>
    public string Address { get; }

    /// <summary>The paths asked for, without their first slash.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Serve(string path, byte[] body) => m_Replies[path] = new Reply(body);

    public void Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    /// <summary>Promises a body and never finishes it.</summary>
    public void Stall(string path) => m_Replies[path] = new([0], Stalls: true);

    /// <param name="status">Its number and words, such as "503 Service Unavailable".</param>
    public void Refuse(string path, string status) => m_Replies[path] = new([], Status: status);

    public void Redirect(string path, string location) => m_Replies[path] = new([], Status: "302 Found", Location: location);

    public void Dispose()
    {
        m_Stop.Cancel();
        m_Listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
            _ = Answer(await m_Listener.AcceptTcpClientAsync(m_Stop.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var path = Uri.UnescapeDataString((await reader.ReadLineAsync())!.Split(' ')[1][1..]);
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        Requests.Enqueue(path);

        var reply = m_Replies.GetValueOrDefault(path) ?? new([], Status: "404 Not Found");
        var length = reply.Body.Length + (reply.Stalls ? 1 : 0);
        var location = reply.Location is { } to ? $"Location: {to}\r\n" : "";
        var head = $"HTTP/1.1 {reply.Status}\r\n{location}Content-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
        if (reply.Stalls)
            await Task.Delay(Timeout.Infinite, m_Stop.Token);
    }

    /// <summary>What the server sends for one path.</summary>
    private sealed record Reply(byte[] Body, bool Stalls = false, string Status = "200 OK", string? Location = null);
}
