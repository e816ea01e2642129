using System.Text;
using System.Text.Json;

namespace Halvane.Engine;

/// <summary>A file in the data folder with one JSON line an event. When it is full, its older half is dropped.</summary>
public static class EventFile
{
    public const int MaxBytes = 1024 * 1024;

    /// <param name="kept">What the file keeps, to say what is lost when it cannot be written.</param>
    public static void Append(string fileName, string kept, string eventName, IEnumerable<AnalyticsParameter> parameters)
    {
        if (Application.DataFolder is not { } folder)
            return;

        string path = Path.Combine(folder, fileName);
        var members = parameters.Select(parameter => $"{Json(parameter.Name)}: {Json(parameter.Value)}");
        string line = $"{{\"event\": {Json(eventName)}, \"params\": {{{string.Join(", ", members)}}}}}\n";
        DataFiles.TryWriteFile(path, $"this run keeps no {kept}", () =>
        {
            bool isFull;
            using (var file = WholeLine.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite))
            {
                // A line cut short by an earlier run is left for readers to skip, and not run on from.
                WholeLine.Append(file, Encoding.UTF8.GetBytes(WholeLine.EndsCut(file) ? "\n" + line : line));
                isFull = file.Length > MaxBytes;
            }

            if (isFull)
                AtomicFile.Write(path, ReadLastLines(path, MaxBytes / 2));
        });
    }

    private static string Json(object value) => JsonSerializer.Serialize(value);

    private static byte[] ReadLastLines(string path, int byteCount)
    {
        using var file = File.OpenRead(path);
        byte[] tail = new byte[byteCount];
        file.Seek(-byteCount, SeekOrigin.End);
        file.ReadExactly(tail);
        return tail[(Array.IndexOf(tail, (byte)'\n') + 1)..];
    }
}
