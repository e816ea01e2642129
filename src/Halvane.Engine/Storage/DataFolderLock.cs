namespace Halvane.Engine;

/// <summary>
/// One data folder, one game: a lock on a file in the folder, held for the run, so that two copies never undo each
/// other's progress. Where the folder itself can be locked, that lock decides, as a copy of the folder made with hard
/// links shares the file. The system drops the locks with the process, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    // The error that an open gets when another process holds the lock: EWOULDBLOCK on Linux and on macOS, a sharing or
    // lock violation on Windows.
    internal const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;

    private readonly LockedFolder? _ownLock;
    private readonly FileStream? _file;
    private readonly FileIdentity? _identity;

    private DataFolderLock(string folder, string? failure)
    {
        Folder = folder;
        Failure = failure;
    }

    private DataFolderLock(string folder, LockedFolder? ownLock, FileStream file)
        : this(folder, failure: null)
    {
        _ownLock = ownLock;
        _file = file;
        _identity = ownLock is null ? FileIdentity.Of(file.SafeFileHandle) : ownLock.Identity();
    }

    internal string Folder { get; }

    /// <summary>Why the folder cannot be used, when it cannot, as the line to tell; the run then keeps nothing there.</summary>
    public string? Failure { get; }

    /// <summary>
    /// Whether the folder at the path is still the one that is held. A folder moved away while the game runs takes the
    /// lock with it, so the folder, or the lock file, found at the path is then another, or none; a copy of the folder
    /// put in its place shares the lock file, but not the folder. Where the system gives no identity, the answer is yes:
    /// on Windows the open lock keeps the folder from being moved at all.
    /// </summary>
    internal bool IsInPlace =>
        _identity is not { } held || FileIdentity.Of(_ownLock is null ? Path.Combine(Folder, FileName) : Folder) == held;

    /// <exception cref="DataFolderInUseException">Another copy holds the folder.</exception>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            // The system would only say that the file exists, which names neither the file nor what it is.
            if (FileKind.InPlaceOfAFolder(folder) is { } other)
                throw new IOException($"'{folder}' is {other}, not a folder.");

            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return new DataFolderLock(folder, CannotWrite(folder, error));
        }

        // Taken before the lock file, and outside the catches below, so that a second copy on the folder is refused as
        // such, whatever it would find there.
        var ownLock = LockedFolder.Take(folder);
        string path = Path.Combine(folder, FileName);
        try
        {
            // A pipe would hold the open until something writes to it, and a folder would be refused in words that name
            // only the access.
            if (FileKind.InPlaceOfAFile(path) is { } other)
                throw new IOException($"'{path}' is {other}, not a regular file.");

            // Read access is enough for the lock, and also works where the file exists but may not be written. Behind the
            // folder's own lock, the file is shared with the copies of the folder that hold it too; it still keeps out a
            // run that holds it alone, as one does that could not lock its folder.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read,
                ownLock is null ? FileShare.None : FileShare.ReadWrite);
            AtomicFile.DeleteDrafts(folder);
            var held = new DataFolderLock(folder, ownLock, file);
            ownLock = null;
            return held;
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (IsRefusal(error) && !Path.Exists(path) && new FileInfo(path).LinkTarget is null)
        {
            // Nothing stands in the way of the lock: the folder itself refuses a new file.
            return new DataFolderLock(folder, CannotWrite(folder, error));
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return new DataFolderLock(folder, $"Cannot open {FileName} in the data folder {folder}, so progress is "
                + $"not saved: {error.Message} When no copy of the game is running, remove {FileName} and start again.");
        }
        finally
        {
            // A run that does not keep the folder holds nothing there.
            ownLock?.Dispose();
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _ownLock?.Dispose();
    }

    // The system's message does not always end its sentence.
    private static string CannotWrite(string folder, Exception error) => $"{DataFiles.CannotWrite(folder, error).TrimEnd('.')}. "
        + "Let the game write to the folder, or give it another one, and start again.";

    private static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException or ArgumentException;

    private static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation
        : error.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);
}
