namespace Halvane.Engine;

/// <summary>The folder of levels, tuning, art and sound that ships beside the program, and the one way files are read.</summary>
public static class Content
{
    /// <summary>Far more than any tuning file needs: the largest holds a few thousand bytes.</summary>
    public const int LargestJson = 1 << 20;

    private const int ChunkSize = 1 << 16;

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static JsonField ReadJson(string relativePath) => JsonField.Load(PathOf(relativePath), LargestJson);

    /// <summary>
    /// The paths in a folder of the content whose names end in the extension, in ordinal order, with whatever stands there
    /// in place of a file, so that a folder or a pipe is refused as what it is when it is read. A name that is not UTF-8
    /// is refused: made text, it names no file, and two of them can be the same text.
    /// </summary>
    /// <exception cref="ContentException">A name in the folder is not valid UTF-8.</exception>
    public static List<string> Files(string relativeFolder, string extension)
    {
        string folder = PathOf(relativeFolder);
        List<string> paths = [.. Directory.EnumerateFileSystemEntries(folder, $"*{extension}").Order(StringComparer.Ordinal)];
        if (paths.Find(path => path.Contains(RawNames.Replaced) && !Path.Exists(path)) is { } notUtf8)
        {
            string shown = RawNames.NotUtf8In(folder).Find(name => name.EndsWith(extension, StringComparison.Ordinal))
                ?? Path.GetFileName(notUtf8);
            throw new ContentException(Path.Combine(folder, shown), "", "the name is not valid UTF-8");
        }

        return paths;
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

    private static ContentException NotAFile(string path, string other) =>
        new(path, "", $"the file is {other}, not a regular file");

    private static ContentException Missing(string path) => new(path, "", "the file does not exist");

    private static ContentException TooLarge(string path, int mostBytes) =>
        new(path, "", $"the file is larger than the {mostBytes} bytes that it may have");
}
