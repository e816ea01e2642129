using System.Globalization;
using Zelbrin3D.Bench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

// With no arguments it runs every measure, each in a process of its own; with some it is one of those processes.
switch (args)
{
    case []:
        return Benchmark.Run() ? 0 : 1;
    case ["export", var file]:
        Tower.Export(file);
        break;
    case ["turn", var size]:
        Turning.MeasureFrames(oneWall: size == "wall");
        break;
    case ["draw"]:
        Turning.MeasureDrawing();
        break;
    case ["record", var file]:
        Replay.Record(file);
        break;
    case ["replay", var file]:
        Replay.Measure(file);
        break;
    case ["pace"]:
        Pacing.Measure();
        break;
    case ["reload"]:
        Reloading.Measure();
        break;
    default:
        Console.Error.WriteLine("The benchmark takes no arguments.");
        return 2;
}

return 0;
