/*
 * Writes its heading when constructed and each row as soon as it is added, so the order of calls
 * is the order of the table. AtMost and Within work out whether a target is met and pass it to
 * Row, which gathers it in AllMet.
 */
namespace Zelbrin3D.Bench;

/// <summary>Prints results as a Markdown table.</summary>
internal sealed class Table
{
    private static readonly int[] Widths = [52, 9, 14, 5, 10, 3];

    public Table()
    {
        Print("measure", "measured", "bare, or other", "ratio", "target", "met");
        Print([.. Widths.Select(width => new string('-', width))]);
    }

    public bool AllMet { get; private set; } = true;

    public void AtMost(string measure, double value, double other, string unit, int times) =>
        Row(measure, value, unit, $"at most {times}x", value <= other * times, other);

    /// <summary>
    /// Counts a drift either way: 104 against 100 is 4% off and meets a 5% target, while 94 misses
    /// it.
    /// </summary>
    public void Within(string measure, double value, double other, string unit, int percent) =>
        Row(measure, value, unit, $"within {percent}%", Math.Abs(value / other - 1) * 100 <= percent, other);

    public void Row(string measure, double value, string unit, string target, bool isMet, double? other = null)
    {
        AllMet &= isMet;
        Print(measure, Amount(value, unit), Amount(other, unit), $"{value / other:F2}", target, isMet ? "yes" : "NO");
    }

    /// <summary>A figure that has no target.</summary>
    public void Note(string measure, double value, string unit) => Print(measure, Amount(value, unit), "", "", "", "");

    /// <summary>
    /// From 999 up it prints whole numbers, as G3 would turn 1234.6 into 1.23E+03.
    /// </summary>
    private static string Amount(double? amount, string unit) =>
        amount is { } number ? $"{number.ToString(number < 999 ? "G3" : "F0")} {unit}" : "";

    private static void Print(params string[] cells) =>
        Console.WriteLine($"| {string.Join(" | ", cells.Zip(Widths, (cell, width) => cell.PadRight(width)))} |");
}
