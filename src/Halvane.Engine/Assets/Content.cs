namespace Halvane.Engine;

/// <summary>The folder of levels, tuning, art and sound that ships beside the program, and the one way files are read.</summary>
public static class Content
{
    /// <summary>Far more than any tuning file needs: the largest holds a few thousand bytes.</summary>
    public const int LargestJson = 1 << 20;

    private const int ChunkSize = 1 << 16;

    private static readonly PerRun<HashSet<string>> LeftOut = new(() => []);

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static JsonField ReadJson(string relativePath) => JsonField.Load(PathOf(relativePath), LargestJson);

    /// <summary>
    /// The regular files in a folder of the content whose names end in the extension, in ordinal order. Whatever else bears
    /// such a name, a folder, a device or a pipe, or a name that is not UTF-8, which made text names no file, is left out
    /// and logged once a run: nothing can be read from it, and a file that the run needs is read by its own name, which
    /// refuses what stands there.
    /// </summary>
    public static List<string> Files(string relativeFolder, string extension)
    {
        string folder = PathOf(relativeFolder);
        List<string> files = [];
        bool hasNamesNotUtf8 = false;
        foreach (string path in Directory.EnumerateFileSystemEntries(folder, $"*{extension}").Order(StringComparer.Ordinal))
        {
            if (path.Contains(RawNames.Replaced) && !Path.Exists(path))
                hasNamesNotUtf8 = true;
            else if (FileKind.InPlaceOfAFile(path) is { } other)
                LeaveOut(path, NotAFile(path, other).Problem);
            else
                files.Add(path);
        }

        // Made text, two such names can be the same, so each is told by its own bytes.
        if (hasNamesNotUtf8)
        {
            foreach (string name in RawNames.NotUtf8In(folder).Where(name => name.EndsWith(extension, StringComparison.Ordinal)))
                LeaveOut(Path.Combine(folder, name), "the name is not valid UTF-8");
        }

        return files;
    }

    /// <summary>
    /// Reads a whole file of at most that many bytes. A larger file is refused before it is read, since reading it could
    /// fill the memory, and a device or a pipe is never opened, since reading it could never end.
    /// </summary>
    /// <exception cref="ContentException">The file is missing, cannot be read, is too large or is no regular file.</exception>
    public static byte[] ReadFile(string path, int mostBytes)
    {
        try
        {
            if (FileKind.InPlaceOfAFile(path) is { } other)
                throw NotAFile(path, other);
            if (new FileInfo(path) is { Exists: true } file && file.Length > mostBytes)
                throw TooLarge(path, mostBytes);

            // The file may have grown since it was measured, so the read stops one byte past the limit.
            using var stream = File.OpenRead(path);
            using var bytes = new MemoryStream();
            byte[] chunk = new byte[Math.Min(mostBytes + 1, ChunkSize)];
            while (bytes.Length <= mostBytes)
            {
                int count = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, mostBytes + 1 - bytes.Length));
                if (count == 0)
                    break;
                bytes.Write(chunk, 0, count);
            }

            return bytes.Length <= mostBytes ? bytes.ToArray() : throw TooLarge(path, mostBytes);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw Missing(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ContentException(path, "", $"the file cannot be read ({error.Message})");
        }
    }

    /// <summary>Refuses, in the words of <see cref="ReadFile"/>, a file that is missing or is no regular file, unread.</summary>
    /// <exception cref="ContentException">The file is missing or is no regular file.</exception>
    public static void RequireFile(string path)
    {
        if (FileKind.InPlaceOfAFile(path) is { } other)
            throw NotAFile(path, other);
        if (!File.Exists(path))
            throw Missing(path);
    }

    private static void LeaveOut(string path, string problem)
    {
        if (LeftOut.Value.Add(path))
            Log.Info($"{path}: {problem}, so it is left out");
    }

    private static ContentException NotAFile(string path, string other) =>
        new(path, "", $"the file is {other}, not a regular file");

    private static ContentException Missing(string path) => new(path, "", "the file does not exist");

    private static ContentException TooLarge(string path, int mostBytes) =>
        new(path, "", $"the file is larger than the {mostBytes} bytes that it may have");
}
