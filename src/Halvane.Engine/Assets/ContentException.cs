namespace Halvane.Engine;

/// <summary>A content file is missing or wrong. The message is one line that names the file and the field.</summary>
public sealed class ContentException(string file, string field, string problem)
    : Exception(field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}")
{
    /// <summary>What is wrong, without the file and the field.</summary>
    public string Problem { get; } = problem;
}
