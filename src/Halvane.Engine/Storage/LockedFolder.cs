using System.Runtime.InteropServices;

namespace Halvane.Engine;

/// <summary>
/// The data folder itself, held open and locked for the run, on Linux. A copy made with hard links shares every file of
/// the folder, its lock file too, but never the folder, so only the folder's own lock tells the two apart.
/// </summary>
internal sealed class LockedFolder : SafeHandle
{
    // The operations of flock, the same on every Linux architecture.
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;

    // Made by the marshaller for each folder that opendir opens.
    public LockedFolder()
        : base(invalidHandleValue: 0, ownsHandle: true)
    {
    }

    public override bool IsInvalid => handle == 0;

    /// <summary>
    /// The folder locked, or null where it cannot be: off Linux, or where the folder may not be opened, as without leave
    /// to list it. The lock file alone then keeps a second copy out, as it did before.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another copy holds the folder.</exception>
    public static LockedFolder? Take(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        LockedFolder opened;
        try
        {
            // Its descriptor is closed in any program that the game starts, such as a browser for a link, so the folder
            // is not held after the game has ended.
            opened = opendir(folder);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or ArgumentException)
        {
            // No such call here, or a path that no file call takes, such as one holding a NUL.
            return null;
        }

        if (opened.IsInvalid)
        {
            opened.Dispose();
            return null;
        }

        if (flock(dirfd(opened), Exclusive | WithoutWaiting) == 0)
            return opened;

        // Any other failure, as on a network folder that locks no folders, leaves the lock file alone to keep a copy out.
        bool isHeld = Marshal.GetLastPInvokeError() == DataFolderLock.LinuxWouldBlock;
        opened.Dispose();
        return isHeld ? throw new DataFolderInUseException(folder) : null;
    }

    /// <summary>The folder as it was locked, wherever it now lies, or null where the system does not answer.</summary>
    public FileIdentity? Identity() => FileIdentity.OfDescriptor(dirfd(this));

    protected override bool ReleaseHandle() => closedir(handle) == 0;

#pragma warning disable SYSLIB1054, IDE1006 // The generated form needs unsafe code, which the engine does without; the names are the system's.
    [DllImport("libc", SetLastError = true)]
    private static extern LockedFolder opendir([MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc")]
    private static extern int dirfd(LockedFolder folder);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    [DllImport("libc")]
    private static extern int closedir(nint folder);
#pragma warning restore SYSLIB1054, IDE1006
}
