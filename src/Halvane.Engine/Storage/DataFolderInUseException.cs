namespace Halvane.Engine;

/// <summary>Another copy of the game is running with this data folder, so this one must not start.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"The game is already running with the data folder {folder}")
{
    public string Folder { get; } = folder;
}
