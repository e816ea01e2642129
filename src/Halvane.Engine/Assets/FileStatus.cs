using System.Runtime.InteropServices;

namespace Halvane.Engine;

/// <summary>
/// What the system knows of a path or an open file, read without opening it: Linux's statx, whose layout is the same on
/// every architecture, unlike stat's. Elsewhere there is no answer.
/// </summary>
internal static class FileStatus
{
    /// <summary>Paths are read from the process's current folder.</summary>
    public const int CurrentFolder = -100;

    /// <summary>With an empty path, the folder given is itself the open file to read.</summary>
    public const int EmptyPath = 0x1000;

    private const int Size = 256;

    /// <summary>The status with the fields asked for, its links followed, or null where the system does not answer.</summary>
    public static byte[]? Read(int folder, string path, int flags, uint fields)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        byte[] status = new byte[Size];
        try
        {
            // Every other file call tidies the ".." out of a path by its words before the system sees it, so that
            // "data/link/../x" is "data/x" there, where the system would go through the link: both must name one file.
            string tidied = folder == CurrentFolder && path.Length > 0 ? Path.GetFullPath(path) : path;
            return statx(folder, tidied, flags, fields, status) == 0 ? status : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or ArgumentException)
        {
            // No statx here, or a path that no file call takes, such as one holding a NUL.
            return null;
        }
    }

    [DllImport("libc")]
#pragma warning disable SYSLIB1054, IDE1006 // The generated form needs unsafe code, which the engine does without; the name is the system's.
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
#pragma warning restore SYSLIB1054, IDE1006
}
