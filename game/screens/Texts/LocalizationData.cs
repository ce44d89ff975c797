/// <summary>The layout of a file that holds one language, as named by <see cref="LocalizationParser"/>.</summary>
public sealed class LocalizationData
{
    public LocalizationItem[] items = [];
}

/// <summary>One text of a language file.</summary>
public sealed class LocalizationItem
{
    public string key = "";
    public string value = "";
}
