namespace Korvel.Framework;

/// <summary>Decides where, and in which container, saved bytes go.</summary>
public interface ISaveManager
{
    /// <summary>For a backend that has to prepare its storage.</summary>
    void Initialize() { }

    void Save(string fileName, byte[] bytes);

    /// <summary>Null when there is no such save.</summary>
    byte[]? Load(string fileName);
}
