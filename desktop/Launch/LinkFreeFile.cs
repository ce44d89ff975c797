using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lumbrook.Desktop;

/// <summary>
/// Opens the host's own files in the data folder for writing without following a link in their place, which could lead a
/// write anywhere on the disk.
/// </summary>
/// <remarks>
/// Linux is asked to refuse a link as it opens the file. Elsewhere a link is looked for just before the file is opened,
/// since the flags differ from system to system and a call with a variable number of arguments isn't portable.
/// </remarks>
internal static partial class LinkFreeFile
{
    private const int k_WriteOnly = 0x1;
    private const int k_Create = 0x40;
    private const int k_Append = 0x400;
    private const int k_NonBlocking = 0x800;
    private const int k_CloseOnExec = 0x80000;
    private const int k_LockExclusive = 2;
    private const int k_LockNonBlocking = 4;
    private const int k_TooManyLinks = 40;
    private const int k_WouldBlock = 11;

    /// <summary>Read and write for the owner, read for everyone else.</summary>
    private const uint k_UsualMode = 0b110_100_100;

    /// <summary>The only flag whose value differs between Linux's processors.</summary>
    private static int NoFollow =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;

    /// <summary>A link in the file's place gives way to the file itself; only the link is deleted.</summary>
    /// <exception cref="IOException">The file can't be written; the message says why, without the path.</exception>
    /// <exception cref="UnauthorizedAccessException">The file isn't ours to write.</exception>
    public static FileStream OpenToAppend(string path)
    {
        if (new FileInfo(path).LinkTarget != null)
            File.Delete(path);
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        var stream = new FileStream(Open(path, k_Append), FileAccess.Write, bufferSize: 0);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Opens the file and holds it against every other process that asks the same; the system lets go when the process ends.</summary>
    /// <exception cref="IOException">The path is a link, or the file can't be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The file isn't ours to write.</exception>
    /// <exception cref="HeldElsewhereException">Another process holds it.</exception>
    public static FileStream Lock(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            RefuseLink(path);
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                throw new HeldElsewhereException();
            }
        }
        var handle = Open(path, 0);
        if (Flock(handle, k_LockExclusive | k_LockNonBlocking) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw error == k_WouldBlock ? new HeldElsewhereException() : new IOException(Marshal.GetPInvokeErrorMessage(error));
        }
        return new FileStream(handle, FileAccess.Write, bufferSize: 0);
    }

    private static SafeFileHandle Open(string path, int flags)
    {
        // Without a reader a pipe in the file's place would hold the open up for good; asked not to wait, it refuses at once.
        var handle = OpenFile(path, k_WriteOnly | k_Create | k_CloseOnExec | k_NonBlocking | NoFollow | flags, k_UsualMode);
        if (!handle.IsInvalid)
            return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw error switch
        {
            k_TooManyLinks => LinkInTheWay(),
            _ when error is 1 or 13 => new UnauthorizedAccessException(Marshal.GetPInvokeErrorMessage(error)),
            _ => new IOException(Marshal.GetPInvokeErrorMessage(error)),
        };
    }

    private static void RefuseLink(string path)
    {
        if (new FileInfo(path).LinkTarget != null)
            throw LinkInTheWay();
    }

    private static IOException LinkInTheWay() => new("it is a symbolic link, which the game doesn't follow");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle OpenFile(string path, int flags, uint mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle handle, int operation);
}

/// <summary>Another process holds the file.</summary>
internal sealed class HeldElsewhereException() : IOException("Another process holds the file.");
