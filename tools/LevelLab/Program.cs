using LevelLab;

var lab = new RootCommand("Tools for making levels.") { new CheckCommand(), new SheetCommand(), new PlayCommand() };
return lab.Parse(args).Invoke();
