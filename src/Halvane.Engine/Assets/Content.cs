namespace Halvane.Engine;

/// <summary>The folder of levels, tuning, art and sound that ships beside the program.</summary>
public static class Content
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static JsonField ReadJson(string relativePath) => JsonField.Load(PathOf(relativePath));

    /// <summary>Reads a whole file, and reports a failure as a <see cref="ContentException"/>.</summary>
    public static byte[] ReadFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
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
