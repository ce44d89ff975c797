using System.Net.NetworkInformation;

namespace Korvel.Engine;

/// <summary>Downloads over the real network, on other threads.</summary>
public sealed class NetworkHttp : IHttp
{
    private readonly Lazy<HttpClient> m_Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>True while any interface is up, loopback included, since a server may be on this machine.</summary>
    public bool IsReachable =>
        NetworkInterface.GetAllNetworkInterfaces().Any(link => link.OperationalStatus != OperationalStatus.Down);

    public Task<byte[]> Get(Uri address, int maxBytes, TimeSpan timeout) => Task.Run(async () =>
    {
        // One deadline for headers and body, so that a server can't keep a download alive by dripping.
        using var deadline = new CancellationTokenSource(timeout);
        using var response = await m_Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        response.EnsureSuccessStatusCode();
        await response.Content.LoadIntoBufferAsync(maxBytes, deadline.Token);
        return await response.Content.ReadAsByteArrayAsync(deadline.Token);
    });
}
