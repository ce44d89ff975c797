using System.Net;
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

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public static HttpFetch Get(string url, int maxBytes = k_DefaultMaxBytes, TimeSpan? timeout = null) =>
        new(Download(url, maxBytes, timeout ?? s_DefaultTimeout));

    /// <summary>Downloads a PNG or JPEG within both limits and answers it as a PNG, made off the main thread.</summary>
    public static HttpFetch GetPng(string url, int maxBytes, int maxPixels)
    {
        var download = Download(url, maxBytes, s_DefaultTimeout);
        return new(Task.Run(async () => Texture.Decode(await download, maxPixels)?.EncodePng()
            ?? throw new InvalidDataException($"Not a picture of at most {maxPixels} pixels: {url}")));
    }

    private static Task<byte[]> Download(string url, int maxBytes, TimeSpan timeout) =>
        IsWebAddress(url)
            ? App.Host.Http.Get(new Uri(url), maxBytes, timeout)
            : Task.FromException<byte[]>(new UriFormatException($"Not an http or https address: {url}"));
}

/// <summary>One download, to be polled from the main thread.</summary>
public sealed class HttpFetch
{
    private readonly Task<byte[]> m_Download;

    internal HttpFetch(Task<byte[]> download) => m_Download = download;

    public bool IsDone => m_Download.IsCompleted;

    /// <summary>Null unless the download has failed.</summary>
    public string? Error => m_Download.IsCanceled ? "The server took too long." : m_Download.Exception?.InnerException?.Message;

    /// <summary>
    /// Whether the download failed in a way that may pass, as a lost connection or a busy server does; a refusal, a redirect
    /// that leads nowhere and an answer that can't be used come again when asked again.
    /// </summary>
    public bool MayPass => m_Download.IsCanceled || m_Download.Exception?.InnerException switch
    {
        HttpRequestException { StatusCode: { } status } => (int)status >= 500 || status is HttpStatusCode.RequestTimeout
            or HttpStatusCode.TooManyRequests,
        HttpRequestException { HttpRequestError: var error } => error is HttpRequestError.ConnectionError
            or HttpRequestError.NameResolutionError or HttpRequestError.SecureConnectionError or HttpRequestError.ResponseEnded
            or HttpRequestError.ProxyTunnelError,
        TimeoutException or IOException => true,
        _ => false,
    };

    /// <summary>Empty unless the download has succeeded.</summary>
    public byte[] Bytes => m_Download.IsCompletedSuccessfully ? m_Download.Result : [];

    /// <summary>The bytes as UTF-8, or as their byte-order mark says.</summary>
    public string Text => new StreamReader(new MemoryStream(Bytes), Encoding.UTF8).ReadToEnd();
}
