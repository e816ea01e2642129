namespace Zelbrin3D;

/// <summary>Estimates how hard each level of a reference table is, into a CSV file.</summary>
public sealed class LevelOrvyAnalysis : Component
{
    private const string FileName = "level_analysis.csv";

    /// <summary>Ten thousand rows of the widest kind that a reference table holds.</summary>
    private const int LargestTable = 8 << 20;

    /// <summary>The path of the table's JSON file.</summary>
    public required string txt { get; init; }

    /// <summary>Empty for the desktop.</summary>
    public string outputDirectory { get; init; } = "";

    public GameLevelCfg? levelConfig { get; private set; }

    public List<LevelAnalysis> levelAnalysis { get; private set; } = [];

    public string OutputPath => OutputFolder.PathIn(OutputFolder.OrDesktop(outputDirectory), FileName);

    public void AnalysisLevel()
    {
        levelConfig = GameLevelCfg.Read(JsonField.Load(txt, LargestTable));
        int unweighted = levelConfig.game_level.FindIndex(row => row.box_weights.Count == 0);
        if (unweighted >= 0)
            throw new ContentException(txt, $"game_level[{unweighted}].box_weights", "is empty, so it has no average");

        levelAnalysis = levelConfig.game_level.ConvertAll(LevelAnalysis.Of);
        var lines = levelAnalysis.Select(row => row.ToCsv()).Prepend(LevelAnalysis.CsvHeader);
        OutputFolder.Write(OutputPath, string.Concat(lines.Select(line => line + '\n')));
    }
}
