namespace Halvane.Engine;

/// <summary>The folder of levels, tuning, art and sound that ships beside the program.</summary>
public static class Content
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static JsonField ReadJson(string relativePath) => JsonField.Load(PathOf(relativePath));

    /// <summary>Reads a whole file, and reports a failure as a <see cref="ContentException"/>.</summary>
    public static byte[] ReadFile(string path) => Reading(path, () => File.ReadAllBytes(path));

    /// <summary>
    /// Reads a whole file of at most that many bytes. A larger file, or a device or a pipe, which tells no size, is refused
    /// before it is read, since reading it could fill the memory or never end.
    /// </summary>
    public static byte[] ReadFile(string path, int mostBytes) => Reading(path, () =>
    {
        var file = new FileInfo(path);
        if (file is { Exists: true, Length: 0 })
            throw new ContentException(path, "", "the file is empty, or is not a regular file");
        if (file is { Exists: true } && file.Length > mostBytes)
            throw TooLarge(path, mostBytes);

        // The file may have grown since it was measured.
        using var stream = File.OpenRead(path);
        byte[] bytes = new byte[mostBytes + 1];
        int count = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return count <= mostBytes ? bytes[..count] : throw TooLarge(path, mostBytes);
    });

    private static ContentException TooLarge(string path, int mostBytes) =>
        new(path, "", $"the file is larger than the {mostBytes} bytes that it may have");

    private static byte[] Reading(string path, Func<byte[]> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(path, "", "the file does not exist");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ContentException(path, "", $"the file cannot be read ({error.Message})");
        }
    }
}
