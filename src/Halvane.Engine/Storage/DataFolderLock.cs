namespace Halvane.Engine;

/// <summary>
/// One data folder, one game: a lock on a file in the folder, held for the run, so that two copies never undo each
/// other's progress. The system drops the lock with the process, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    // The error that an open gets when another process holds the lock: EWOULDBLOCK on Linux and on macOS, a sharing or
    // lock violation on Windows.
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file, Exception? failure)
    {
        _file = file;
        Failure = failure;
    }

    /// <summary>Why the folder cannot be used, when it cannot; the run then keeps nothing there.</summary>
    public Exception? Failure { get; }

    /// <exception cref="DataFolderInUseException">Another copy holds the folder.</exception>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Read access is enough for the lock, and also works where the file exists but may not be written.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            AtomicFile.DeleteDrafts(folder);
            return new DataFolderLock(file, failure: null);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new DataFolderLock(file: null, error);
        }
    }

    public void Dispose() => _file?.Dispose();

    private static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation
        : error.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);
}
