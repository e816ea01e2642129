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
foreach (var tool in root.Subcommands)
{
    tool.Validators.Add(CommonOptions.RefuseTheGamesOwn);
    foreach (var files in tool.Arguments)
        files.Validators.Add(Failure.RefuseUnknownOptions);
}

root.SetAction(arguments => Failure.Guard(() => PlayCommand.Run(arguments)));
return Failure.Invoke(root.Parse(args));
