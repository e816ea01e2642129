/*
 * Turns a table row into figures through Of, and those into a CSV line through ToCsv.
 */
namespace Zelbrin3D;

/// <summary>The figures of one reference level: a line of the CSV file.</summary>
public sealed record LevelAnalysis(
    int id, int realId, int screwCount, int colorCount,
    string match_indexs, bool isUseweight, string box_weights, int boxWeightAvg)
{
    /// <summary>
    /// The column order must match ToCsv.
    /// </summary>
    public const string CsvHeader =
        "id,realId,screwCount,colorCount,match_indexs,isUseweight,box_weights,boxWeightAvg,estimateDifficult";

    private const int ScrewsPerMatch = 3;
    private const float DifficultyUnit = 1000;

    /// <summary>
    /// With 30 screws, average 10 and 5 colours, 1500 / 1000 = 1.5 gives 2. Halves go to the even
    /// number, so 2.5 gives 2 as well.
    /// </summary>
    public int estimateDifficult =>
        (int)MathF.Round(screwCount * boxWeightAvg * colorCount / DifficultyUnit, MidpointRounding.ToEven);

    /// <summary>
    /// The average is cut, so weights 3 and 4 give 3. Average throws on an empty list, which
    /// AnalysisLevel rules out beforehand.
    /// </summary>
    public static LevelAnalysis Of(GameLevel row) => new(
        row.id, row.realid, ScrewsPerMatch * row.match_indexs.Count, row.match_colors.Count,
        Join(row.match_indexs), row.isUseweight == 1, Join(row.box_weights), (int)row.box_weights.Average());

    public string ToCsv() => FormattableString.Invariant(
        $"{id},{realId},{screwCount},{colorCount},{match_indexs},{isUseweight},{box_weights},{boxWeightAvg},{estimateDifficult}");

    /// <summary>
    /// The bar keeps a whole list inside one comma-separated column.
    /// </summary>
    private static string Join(List<int> numbers) =>
        string.Join('|', numbers.Select(number => FormattableString.Invariant($"{number}")));
}
