/*
 * Builds the command line, sends a run without a command to PlayCommand inside Failure.Guard, and
 * returns the invocation's result as the exit code.
 */
using System.CommandLine;
using Zelbrin3D.Desktop;

var root = new RootCommand("Zelbrin 3D, a screw puzzle. With no command, the game starts.")
{
    CommonOptions.DataDir,
    CommonOptions.Seed,
    new DevCommand(),
    new ScreenshotsCommand(),
    new ExportScrewsCommand(),
    new AnalyzeCommand(),
    new GenerateRecordsCommand(),
};
root.SetAction(arguments => Failure.Guard(() => PlayCommand.Run(arguments)));
return CommandLineRun.Invoke(root, args);
