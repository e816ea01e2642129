namespace Zelbrin3D;

/// <summary>Where the tools write.</summary>
public static class OutputFolder
{
    private static readonly char[] Unsafe = [.. Path.GetInvalidFileNameChars(), '\\', ':'];

    /// <summary>The user's desktop folder, or the home folder where there is none.</summary>
    public static string Desktop =>
        Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory) is { Length: > 0 } desktop
            ? desktop
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);

    public static string OrDesktop(string folder) => folder.Length > 0 ? folder : Desktop;

    /// <summary>The full path of a file in the folder, which no name can lead out of.</summary>
    public static string PathIn(string folder, string fileName) =>
        Path.GetFullPath(Path.Combine(folder, string.Join('_', fileName.Split(Unsafe))));

    /// <summary>Replaces the file whole or not at all, and makes its folder if need be.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, text);
    }
}
