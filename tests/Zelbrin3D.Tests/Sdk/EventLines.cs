using System.Text.Json;

namespace Zelbrin3D.Tests;

internal static class EventLines
{
    /// <summary>Each line of an event file as "event name=value ...", in the order written; none without the file.</summary>
    public static List<string> Read(string path) => File.Exists(path) ? [.. File.ReadLines(path).Select(Describe)] : [];

    private static string Describe(string line)
    {
        var json = JsonElement.Parse(line);
        var parameters = json.GetProperty("params").EnumerateObject().Select(member => $" {member.Name}={member.Value}");
        return json.GetProperty("event") + string.Concat(parameters);
    }
}
