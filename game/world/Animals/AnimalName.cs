using System.Text;
using System.Xml;

/// <summary>The rules for a name that the player types.</summary>
public static class AnimalName
{
    public const int MaxLength = 14;

    /// <summary>Drops what a save can't hold, and what doesn't fit a name tag.</summary>
    public static string Tidy(string typed)
    {
        var name = new StringBuilder();
        foreach (var letter in typed.Trim().EnumerateRunes().Where(IsAllowed))
        {
            if (name.Length + letter.Utf16SequenceLength > MaxLength)
                break;
            name.Append(letter.ToString());
        }
        return name.ToString().Trim();
    }

    // Half a surrogate pair arrives as the replacement character.
    private static bool IsAllowed(Rune letter) =>
        !Rune.IsControl(letter) && letter != Rune.ReplacementChar && (!letter.IsBmp || XmlConvert.IsXmlChar((char)letter.Value));
}
