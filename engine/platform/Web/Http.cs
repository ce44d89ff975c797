using System.Text;

namespace Korvel.Engine;

/// <summary>The network; a download that fails, or passes a limit, faults its task.</summary>
public interface IHttp
{
    bool IsReachable { get; }

    Task<byte[]> Get(Uri address, int maxBytes, TimeSpan timeout);
}

/// <summary>Downloads that never hold up a frame.</summary>
public static class Http
{
    private const int k_DefaultMaxBytes = 4 << 20;

    private static readonly TimeSpan s_DefaultTimeout = TimeSpan.FromSeconds(20);

    public static bool IsReachable => App.Host.Http.IsReachable;

    public static HttpFetch Get(string url, int maxBytes = k_DefaultMaxBytes, TimeSpan? timeout = null) =>
        new(Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? App.Host.Http.Get(address, maxBytes, timeout ?? s_DefaultTimeout)
            : Task.FromException<byte[]>(new UriFormatException($"Not an http or https address: {url}")));
}

/// <summary>One download, to be polled from the main thread.</summary>
public sealed class HttpFetch
{
    private readonly Task<byte[]> m_Download;

    internal HttpFetch(Task<byte[]> download) => m_Download = download;

    public bool IsDone => m_Download.IsCompleted;

    /// <summary>Null unless the download has failed.</summary>
    public string? Error => m_Download.IsCanceled ? "The server took too long." : m_Download.Exception?.InnerException?.Message;

    /// <summary>Empty unless the download has succeeded.</summary>
    public byte[] Bytes => m_Download.IsCompletedSuccessfully ? m_Download.Result : [];

    /// <summary>The bytes as UTF-8, or as their byte-order mark says.</summary>
    public string Text => new StreamReader(new MemoryStream(Bytes), Encoding.UTF8).ReadToEnd();
}
