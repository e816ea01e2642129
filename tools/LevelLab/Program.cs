/*
 * Runs the check, sheet or play command that the arguments name.
 */
using LevelLab;

return CommandLineRun.Invoke(new RootCommand("Tools for making levels.") { new CheckCommand(), new SheetCommand(), new PlayCommand() }, args);
