namespace Lumbrook.Tests;

/// <summary>A network that a test plugs in, and on which any request is a fault.</summary>
internal sealed class SwitchedNetwork : IHttp
{
    public bool IsReachable { get; set; }

    public Task<byte[]> Get(Uri address, int maxBytes, TimeSpan timeout) =>
        throw new InvalidOperationException($"Asked for {address}");
}
