/// <summary>Asks the platform for its locale.</summary>
public sealed class SystemLocaleWrapper : Behaviour
{
    public const string LocaleClass = "java.util.Locale";
    private const string k_EditorLocale = "de";

    /// <summary>The language and the country, joined by an underscore.</summary>
    public static string GetPreferredLocale()
    {
        if (App.IsEditor)
            return k_EditorLocale;
        var locale = App.Host.Online.Bridge.CallStatic(LocaleClass, "getDefault") as IBridgeObject;
        return locale?.Call("toString") as string ?? "";
    }
}
