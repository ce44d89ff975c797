using System.Diagnostics.CodeAnalysis;

/// <summary>Extensions of strings.</summary>
public static class VudString
{
    /// <summary>Replaces every occurrence, tolerating null and empty arguments; inserted text is not searched again.</summary>
    /// <remarks>Call it through the class: written as an extension, the string's own stricter method wins.</remarks>
    [return: NotNullIfNotNull(nameof(self))]
    public static string? Replace(this string? self, string? oldValue, string? newValue, StringComparison comparisonType)
    {
        if (string.IsNullOrEmpty(self) || string.IsNullOrEmpty(oldValue) || oldValue.Equals(newValue, comparisonType))
            return self;

        return self.Replace(oldValue, newValue, comparisonType);
    }
}
