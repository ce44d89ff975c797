/// <summary>Asks the platform for its locale.</summary>
public sealed class SystemLocaleWrapper : Behaviour
{
    private const string k_EditorLocale = "de";

    /// <summary>The language and the country, joined by an underscore.</summary>
    public static string GetPreferredLocale()
    {
        if (App.IsEditor)
            return k_EditorLocale;
        var locale = App.Host.Online.Bridge.CallStatic("java.util.Locale", "getDefault") as IBridgeObject;
        return locale?.Call("toString") as string ?? "";
    }
}
