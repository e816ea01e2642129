namespace Halvane.Engine;

/// <summary>
/// Adds a line to a file of lines whole or not at all, as far as the system allows, so that a full disk leaves no cut
/// line for the next one to run on from.
/// </summary>
public static class WholeLine
{
    /// <summary>Opens a file to add lines to, unbuffered, so that each line goes to the system in one write.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access) =>
        new(path, mode, access, FileShare.ReadWrite, bufferSize: 0);

    /// <summary>
    /// Writes the line at the end of a file from <see cref="Open"/>; when that fails, the file is cut back to where it
    /// ended. A buffered file would keep the failed bytes and write them again when it is closed.
    /// </summary>
    public static void Append(FileStream file, ReadOnlySpan<byte> line)
    {
        long end = file.Seek(0, SeekOrigin.End);
        try
        {
            file.Write(line);
            file.Flush(flushToDisk: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryCutBack(file, end);
            throw;
        }
    }

    /// <summary>Whether the file ends in a line that was cut short, without its newline.</summary>
    public static bool EndsCut(FileStream file)
    {
        if (file.Length == 0)
            return false;

        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte() != '\n';
    }

    private static void TryCutBack(FileStream file, long end)
    {
        try
        {
            file.SetLength(end);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The failed write is reported all the same; a reader skips what is left of the line.
        }
    }
}
