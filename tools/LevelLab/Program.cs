using LevelLab;

return new RootCommand("Tools for making levels.") { new CheckCommand(), new SheetCommand(), new PlayCommand() }.Parse(args).Invoke();
