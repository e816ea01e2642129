namespace LevelLab;

internal sealed class LevelFilesArgument : Argument<string[]>
{
    public LevelFilesArgument() : base("FILE")
    {
        Description = "Level files.";
        Arity = ArgumentArity.OneOrMore;
    }

    /// <summary>Null, with the reason printed, for a file that does not load: the other files still get their turn.</summary>
    public static LevelDraft? TryLoad(string path)
    {
        try
        {
            return LevelFile.LoadDraft(path);
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine($"ERROR {error.Message}");
            return null;
        }
    }
}
