namespace Lumbrook.Content;

/// <summary>Stands in for the platform's locale class on the local bridge: its default is this computer's locale.</summary>
internal sealed class LocaleStandIn
{
    // Called by name through the bridge; the platform's answer is an object whose text is the locale.
    public IBridgeObject GetDefault() => new LocalBridge.Handle(Device.Locale);
}
