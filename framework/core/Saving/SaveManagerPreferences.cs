namespace Korvel.Framework;

/// <summary>Keeps each save as hexadecimal text in the preferences.</summary>
public sealed class SaveManagerPreferences : ISaveManager
{
    public void Save(string fileName, byte[] bytes) => Preferences.SetString(fileName, Convert.ToHexString(bytes));

    public byte[]? Load(string fileName) =>
        Preferences.GetString(fileName, "") is { Length: > 0 } text ? Convert.FromHexString(text) : null;
}
