namespace Zelbrin3D.CommandLine;

/// <summary>Where the tools write. A place that cannot take their files is refused in one line that names it.</summary>
public static class OutputPlace
{
    /// <summary>
    /// Before the work, refuses a folder to write into that is a file, a device or a pipe, and a file to write that is a
    /// folder. A folder that does not exist is not refused: the tool makes it when it writes.
    /// </summary>
    public static void Check(string folder, params IEnumerable<string> files)
    {
        folder = Path.TrimEndingDirectorySeparator(folder);
        if (File.Exists(folder))
        {
            string what = FileKind.InPlaceOfAFile(folder) ?? "a file";
            throw new OutputPlaceException(folder, $"is {what}, not a folder to write into");
        }

        foreach (string file in files.Where(Directory.Exists))
            throw new OutputPlaceException(file, "is a folder, not a file to write");
    }

    /// <summary>
    /// Before the work, refuses a file to write that is a folder, and one in a folder that does not exist: a tool that writes
    /// one file where it is told makes no folder for it.
    /// </summary>
    public static void CheckFile(string file)
    {
        if (Directory.Exists(file))
            throw new OutputPlaceException(file, "is a folder, not a file to write");
        string folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        if (!Directory.Exists(folder))
            throw new OutputPlaceException(file, $"there is no folder {folder} to write it in");
    }

    /// <summary>Does the work that writes the file, naming the file when it cannot be written.</summary>
    public static void WriteFile(string file, Action write) => Write(file, "the file", write);

    /// <summary>Does the work that writes into the folder, naming the folder when its files cannot be written.</summary>
    public static void WriteInto(string folder, Action write) => Write(folder, "the folder", write);

    private static void Write(string place, string what, Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new OutputPlaceException(place, $"{what} cannot be written ({error.Message})");
        }
    }
}
