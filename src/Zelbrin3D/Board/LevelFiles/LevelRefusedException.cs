namespace Zelbrin3D;

/// <summary>A level file that reads well but that the level check finds problems in, so that it is not played.</summary>
public sealed class LevelRefusedException : Exception
{
    /// <param name="file">The file, as it was named.</param>
    public LevelRefusedException(string file, IEnumerable<string> problems)
        : this([.. problems.Select(problem => $"{file}: {problem}")])
    {
    }

    private LevelRefusedException(string[] lines) : base(string.Join('\n', lines)) => Lines = lines;

    /// <summary>One line a problem, each naming the file.</summary>
    public IReadOnlyList<string> Lines { get; }
}
