using System;
using System.IO;

namespace Skyguard.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is already using: an exclusive lock
/// on "skyguard.lock" held for the whole run. The system lock goes with the process, so a copy that
/// was killed leaves nothing stale behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "skyguard.lock";

    FileStream? stream;

    DataFolderLock(FileStream? stream) => this.stream = stream;

    /// <summary>
    /// Takes the lock, or answers null when another process holds it. A folder where the lock file
    /// cannot be made (read-only, full) gets no lock: nothing is written there anyway.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(Open(path, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            // The lock file is there: either another process holds it, or the file system is read-only,
            // where a read-only handle still takes the lock.
            try
            {
                return new DataFolderLock(Open(path, FileShare.None, FileAccess.Read));
            }
            catch (IOException)
            {
                return null;
            }
            catch (UnauthorizedAccessException e)
            {
                Log.Warning("data folder: cannot lock " + path + " (" + e.Message + "); going on without the lock");
                return new DataFolderLock(null);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("data folder: cannot lock " + path + " (" + e.Message + "); going on without the lock");
            return new DataFolderLock(null);
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    static FileStream Open(string path, FileShare share, FileAccess access = FileAccess.ReadWrite)
    {
        var options = access == FileAccess.Read
            ? new FileStreamOptions { Mode = FileMode.Open, Access = access, Share = share }
            : new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = access, Share = share };
        if (access != FileAccess.Read && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
