namespace Korvel.Engine;

/// <summary>Hands an address to the system's browser or mail program.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}

/// <summary>Opens web and mail addresses, and nothing that could start another program.</summary>
public static class Links
{
    public static bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Only web and mail links are opened, not this one: {url}");
            return false;
        }
        App.Host.Links.Open(address);
        return true;
    }
}
