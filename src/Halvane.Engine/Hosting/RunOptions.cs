namespace Halvane.Engine;

/// <param name="DataFolder">Where the preferences and the log are kept; null keeps everything in memory.</param>
/// <param name="Seed">The same seed and the same input give the same run.</param>
public sealed record RunOptions(IPlatform Platform, string? DataFolder = null, int Seed = 0)
{
    /// <summary>Receives the log's error lines as well as the log file does.</summary>
    public TextWriter? ErrorOutput { get; init; }

    /// <summary>Receives all the other lines.</summary>
    public TextWriter? InfoOutput { get; init; }

    /// <summary>Told of every line of the log: whether it is an error, and its text.</summary>
    public Action<bool, string>? LogListener { get; init; }
}
