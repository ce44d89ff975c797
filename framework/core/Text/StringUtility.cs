using System.Text.RegularExpressions;

namespace Korvel.Framework;

/// <summary>Matches texts against wildcards.</summary>
public static class StringUtility
{
    private const string k_AnySeparator = @"[\\/]";

    /// <summary>Whether the whole text matches, "*" being any run of characters and "?" exactly one.</summary>
    /// <param name="ignorePath">Lets a slash or a backslash match either.</param>
    public static bool IsWildcardMatch(string wildcard, string text, bool ignoreCase, bool ignorePath)
    {
        var pattern = string.Concat(wildcard.Select(character => character switch
        {
            '*' => ".*",
            '?' => ".",
            '/' or '\\' when ignorePath => k_AnySeparator,
            _ => Regex.Escape(character.ToString()),
        }));
        return Regex.IsMatch(text, $"^{pattern}$", ignoreCase ? RegexOptions.IgnoreCase : RegexOptions.None);
    }
}
