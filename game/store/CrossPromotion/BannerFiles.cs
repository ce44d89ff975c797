/*
 * Wraps reading, writing and deleting so that a file failure is logged and returned as null or
 * false, not thrown. The three operations share Attempt.
 */
namespace CrossPromo;

/// <summary>The library's files, whose errors are logged and never stop the game.</summary>
internal static class BannerFiles
{
    public const int MaxImagePixels = 2048 * 1024;

    public static byte[]? Read(string path)
    {
        byte[]? bytes = null;
        Attempt("read", path, () => bytes = Files.ReadBytes(path));
        return bytes;
    }

    public static bool Write(string path, byte[] bytes) => Attempt("write", path, () => Files.Replace(path, bytes));

    public static void Delete(string path)
    {
        // A file that is already gone is no error and isn't logged.
        if (Files.Exists(path))
            Attempt("delete", path, () => Files.Delete(path));
    }

    /// <summary>
    /// Catches just what Files.IsFailure accepts; any other exception still reaches the caller.
    /// </summary>
    private static bool Attempt(string verb, string path, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"CrossPromo: can't {verb} {path}: {exception.Message}");
            return false;
        }
    }
}
