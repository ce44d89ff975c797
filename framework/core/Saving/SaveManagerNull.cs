namespace Korvel.Framework;

/// <summary>Keeps nothing, for runs with saving switched off.</summary>
public class SaveManagerNull : ISaveManager
{
    public void Save(string fileName, byte[] bytes) { }

    public byte[]? Load(string fileName) => null;
}
