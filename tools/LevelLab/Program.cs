using System.CommandLine.Invocation;
using LevelLab;

var lab = new RootCommand("Tools for making levels.") { new CheckCommand(), new SheetCommand(), new PlayCommand() };
var given = lab.Parse(args);
if (given.Action is not ParseErrorAction)
    return given.Invoke();

// A mistake in the command line reads as the other refusals do, one line each after ERROR, and the usage follows.
foreach (var error in given.Errors)
    Console.Error.WriteLine($"ERROR {error.Message}");
Console.Error.WriteLine();
return given.Invoke(new InvocationConfiguration { Error = TextWriter.Null });
