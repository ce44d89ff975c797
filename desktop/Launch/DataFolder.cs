namespace Lumbrook.Desktop;

/// <summary>The folder for saved games and the log, held against a second running copy until it is disposed of.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream m_Lock;

    /// <exception cref="LaunchException">It can't be written to, or another copy holds it.</exception>
    public DataFolder(string? wanted, string productName)
    {
        var perUser =
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Location = Path.GetFullPath(wanted ?? Path.Combine(perUser, productName));
        try
        {
            Directory.CreateDirectory(Location);
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            m_Lock = TakeLock(productName);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            throw new LaunchException($"The data folder {Location} can't be written to; choose another with --data-dir.",
                boxTitle: productName);
        }
    }

    public string Location { get; }

    public void Dispose() => m_Lock.Dispose();

    /// <summary>The system lets go of the lock when its process ends, however it ends, so the file itself may stay.</summary>
    private FileStream TakeLock(string productName)
    {
        var path = Path.Combine(Location, "running.lock");
        try
        {
            return LinkFreeFile.Lock(path);
        }
        catch (HeldElsewhereException)
        {
            throw new LaunchException($"{productName} is already running with the data folder {Location}.", boxTitle: productName);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            throw new LaunchException($"The lock file {path} can't be opened ({exception.Message}), perhaps because another "
                + "user's copy made it; delete it, or choose another folder with --data-dir.", boxTitle: productName);
        }
    }
}
