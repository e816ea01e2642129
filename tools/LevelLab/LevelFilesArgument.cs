namespace LevelLab;

internal sealed class LevelFilesArgument : Argument<string[]>
{
    public LevelFilesArgument() : base("FILE")
    {
        Description = "Level files.";
        Arity = ArgumentArity.OneOrMore;
        Validators.Add(EmptyName.Refuse("a file"));
    }

    /// <summary>Gives every file its turn. The exit code is 1 when one of them did not load or did not pass.</summary>
    public int TryEach(ParseResult given, Func<LevelDraft, bool> passes)
    {
        bool allPassed = true;
        foreach (string path in given.GetRequiredValue(this))
            allPassed &= TryLoad(path) is { } draft && passes(draft);
        return allPassed ? 0 : 1;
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
            ErrorLine.Write(error.Message);
            return null;
        }
    }
}
