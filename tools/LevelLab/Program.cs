using LevelLab;

return new RootCommand("Tools for making levels.") { new CheckCommand(), new SheetCommand() }.Parse(args).Invoke();
