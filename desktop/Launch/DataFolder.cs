namespace Lumbrook.Desktop;

/// <summary>The folder for saved games and the log, held against a second running copy until it is disposed of.</summary>
internal sealed class DataFolder : IDisposable
{
    /// <summary>The system lets go of it when the process ends, however it ends, so the file itself may stay.</summary>
    private readonly FileStream? m_Lock;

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
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            throw new LaunchException($"The data folder {Location} can't be written to; choose another with --data-dir.",
                boxTitle: productName);
        }
        var path = Path.Combine(Location, "running.lock");
        try
        {
            m_Lock = LinkFreeFile.Lock(path);
        }
        catch (HeldElsewhereException)
        {
            throw new LaunchException($"{productName} is already running with the data folder {Location}.", boxTitle: productName);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            LockFault = new LaunchException($"The lock file {path} can't be opened ({exception.Message}), perhaps because "
                + "another user's copy made it; delete it, or choose another folder with --data-dir.", boxTitle: productName);
        }
    }

    public string Location { get; }

    /// <summary>
    /// Why the folder isn't held, when no other copy holds it: the game mustn't start, but the log is still its to write.
    /// </summary>
    public LaunchException? LockFault { get; }

    public void Dispose() => m_Lock?.Dispose();
}
