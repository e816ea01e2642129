using Bare;

// The least that a program can do to turn the board and draw it. It prints a line "name value" for each figure.
var board = Board.Read(args[0]);
using var bodies = new Bodies(board);
using var picture = new Picture(board);
picture.Draw(bodies.Poses);
Console.WriteLine("drawn");

double draw = Timing.Median(Timing.Draws, () => picture.Draw(bodies.Poses), before: () =>
{
    bodies.Steer();
    bodies.Step();
});
Console.WriteLine(FormattableString.Invariant($"draw {draw}"));
Console.WriteLine($"resident {Environment.WorkingSet}");
Console.WriteLine(FormattableString.Invariant($"step {Timing.Median(Timing.Steps, bodies.Step, before: bodies.Steer)}"));
