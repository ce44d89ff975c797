namespace Korvel.Framework;

/// <summary>The console's backend, which keeps nothing in a build for any other platform.</summary>
public sealed class SaveManagerNindendoSwitch : SaveManagerNull
{
    public const int k_SaveDataSize = SaveManagerStandalone.k_SaveDataSize;
    public const uint k_SaveDataMagic = SaveManagerStandalone.k_SaveDataMagic;
    public const uint k_SaveDataVersion = SaveManagerStandalone.k_SaveDataVersion;
    public const string k_MountName = "MySave";

    internal static string GetFilePath(string fileName) => $"{k_MountName}:/{fileName}";
}
