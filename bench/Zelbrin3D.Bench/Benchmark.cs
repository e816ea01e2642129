/*
 * Runs the measuring processes through Programs, gathers what they print in Figures, and sets the
 * game against the bare program in a Table. The board and the pointer recording are written first,
 * because the bare program and the replay read them in each round. Pace and reload come after the
 * rounds and run once, so their figures are single values and not medians over rounds. A process
 * that fails throws, and then no table is printed.
 */
namespace Zelbrin3D.Bench;

/// <summary>Takes every measure and prints the table.</summary>
internal static class Benchmark
{
    /// <summary>The game and bare take turns, so that a busy spell of the machine falls on both.</summary>
    private const int Rounds = 3;

    private const double Megabyte = 1024 * 1024;

    /// <summary>Whether every target was met.</summary>
    public static bool Run()
    {
        using var programs = new Programs();
        var (board, pointer) = (programs.PathOf("board.bin"), programs.PathOf("pointer.bin"));
        // Both sizes of "turn" print the same names, such as "frame", so the one-wall runs need a
        // set of their own to stay out of the tower's medians.
        Figures bare = new(), game = new(), small = new(), play = new();
        programs.RunMeasure(game, "export", board);
        programs.RunMeasure(game, "record", pointer);
        for (int round = 1; round <= Rounds; round++)
        {
            Console.Error.WriteLine($"Round {round} of {Rounds}");
            programs.RunBare(bare, board);
            programs.RunMeasure(game, "draw");
            programs.RunGame(game);
            programs.RunMeasure(game, "turn", "tower");
            programs.RunMeasure(small, "turn", "wall");
            programs.RunMeasure(play, "replay", pointer);
        }

        programs.RunMeasure(game, "pace");
        Console.Error.WriteLine($"Loading {Reloading.Late} levels");
        programs.RunMeasure(game, "reload");

        Console.WriteLine($"\n{game["pieces"]} pieces, {game["screws"]} screws, {Environment.ProcessorCount} cores\n");
        var table = new Table();
        table.AtMost("a frame without drawing, median", game["frame"], bare["step"], "ms", 2);
        table.AtMost("drawing a frame with the HUD, median", game["draw"], bare["draw"], "ms", 2);
        // Four times the screws may cost up to five times as much.
        table.AtMost("a frame without drawing, 300 screws against 75", game["frame"], small["frame"], "ms", 5);
        table.Row("allocation in a frame of idle turning, drawn", game["allocated"], "bytes", "0 bytes", game["allocated"] == 0);
        table.Row($"the worst of {play["frames"]} frames of play, without drawing", play["worst"], "ms",
            "under 8 ms", play["worst"] < 8);
        table.AtMost("launch to the first drawn frame", game["launch"], bare["launch"], "ms", 3);
        table.AtMost("resident memory in the window", game["resident"] / Megabyte, bare["resident"] / Megabyte, "MB", 2);
        AfterLoads("managed heap", "heap", Megabyte, "MB");
        AfterLoads("physics bodies", "bodies");
        AfterLoads("GPU objects", "gpu");
        table.Note($"a frame without drawing, {game["hinges"]} planks swinging, median", game["swinging"], "ms");
        table.Note("frames a second in the first level, in the window", game["rate"], "");
        return table.AllMet;

        // Reloading prints its figures with the load count on the end, so "heap" is looked up as
        // "heap200" and "heap20".
        void AfterLoads(string what, string figure, double per = 1, string unit = "") => table.Within(
            $"{what}, {Reloading.Late} level loads against {Reloading.Early}",
            game[figure + Reloading.Late] / per, game[figure + Reloading.Early] / per, unit, percent: 5);
    }
}
