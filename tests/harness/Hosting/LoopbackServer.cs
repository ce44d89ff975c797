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
    private readonly ConcurrentDictionary<string, (byte[] Body, bool Stalls)> m_Answers = [];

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

    public void Serve(string path, byte[] body) => m_Answers[path] = (body, false);

    public void Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    /// <summary>Promises a body and never finishes it.</summary>
    public void Stall(string path) => m_Answers[path] = ([0], true);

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

        var found = m_Answers.TryGetValue(path, out var answer);
        var body = found ? answer.Body : [];
        var length = body.Length + (answer.Stalls ? 1 : 0);
        var head = $"HTTP/1.1 {(found ? "200 OK" : "404 Not Found")}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        if (answer.Stalls)
            await Task.Delay(Timeout.Infinite, m_Stop.Token);
    }
}
