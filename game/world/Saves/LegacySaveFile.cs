/// <summary>The files in which earlier versions kept their saves.</summary>
internal static class LegacySaveFile
{
    private const string k_RetiredSuffix = ".retired";

    public static string EditorFolder => Path.GetFullPath(Path.Combine(Files.AssetFolder, "..", "Savegames"));

    /// <summary>Earlier versions on this platform kept them in the data folder, and nothing outside it is ever touched.</summary>
    public static string? PathOf(string fileName) =>
        Files.TryResolve(App.IsEditor ? EditorFolder : Files.DataFolder, fileName, out var path) ? path : null;

    public static bool Exists(string fileName) => Find(fileName) != null;

    /// <summary>Empty when there is no file.</summary>
    public static string Read(string fileName)
    {
        if (Find(fileName) is not { } path)
            return "";
        using var reader = new StreamReader(new MemoryStream(Files.ReadBytes(path)));
        return reader.ReadToEnd();
    }

    /// <summary>Renames the file, so that its game doesn't turn up in the slot again.</summary>
    public static void Retire(string fileName)
    {
        if (Find(fileName) is not { } path)
            return;
        try
        {
            Files.Replace(path + k_RetiredSuffix, Files.ReadBytes(path));
            Files.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"legacy savegame could not be retired: {fileName}  exception: {e.Message}");
        }
    }

    private static string? Find(string fileName) => PathOf(fileName) is { } path && Files.Exists(path) ? path : null;
}
