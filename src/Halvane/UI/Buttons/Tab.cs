namespace Halvane.UI;

public sealed class Tab
{
    /// <summary>Nothing in the game reads it.</summary>
    public string tabId { get; init; } = "";

    public required VButtonTab uiButton { get; init; }

    /// <summary>Shown while the tab is selected.</summary>
    public List<SceneObject> tabContents { get; init; } = [];

    /// <summary>Runs whenever the tab is selected, also when it already was.</summary>
    public Action? onClick { get; init; }
}
