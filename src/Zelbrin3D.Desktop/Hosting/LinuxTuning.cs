using System.Runtime.InteropServices;

namespace Zelbrin3D.Desktop;

/// <summary>Settings of system libraries that SDL has no hint for. Where a library is missing, they do nothing.</summary>
internal static unsafe class LinuxTuning
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int Megabyte = 1024 * 1024;

    /// <summary>
    /// A software renderer frees many megabytes after every frame. The C library would hand them back to the system,
    /// and fetching them again page by page takes longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("libc.so.6", "mallopt");
        if (setOption is null)
            return;

        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MmapThreshold, 4 * Megabyte);
    }

    /// <summary>With no sound card, ALSA reports on standard error every device that it has tried.</summary>
    public static void SilenceAlsa()
    {
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)Find("libasound.so.2", "snd_lib_error_set_handler");
        if (setHandler is not null)
            setHandler(&Ignore);
    }

    // In C the caller clears the arguments away, so a handler need not declare those that it does not read.
    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    private static nint Find(string library, string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(library, out nint handle)
        && NativeLibrary.TryGetExport(handle, function, out nint address) ? address : 0;
}
