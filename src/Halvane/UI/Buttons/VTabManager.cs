/*
 * Subscribes ClickTab to the button of each tab on creation, then selects the first tab on the
 * first frame through the same method, so that tab's onClick runs then too.
 */
namespace Halvane.UI;

/// <summary>A group of tabs of which one is selected, at first the first.</summary>
public sealed class VTabManager : Component
{
    public required List<Tab> tabs { get; init; }

    public void ClickTab(VButtonTab uiButton)
    {
        foreach (var tab in tabs)
        {
            bool isSelected = tab.uiButton == uiButton;
            tab.uiButton.ActiveButton(isSelected);
            foreach (var content in tab.tabContents)
                content.SetActive(isSelected);
            if (isSelected)
                tab.onClick?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        foreach (var tab in tabs)
            tab.uiButton.onClick += ClickTab;
    }

    /// <summary>
    /// The list must hold at least one tab, or the index throws.
    /// </summary>
    protected override void OnFirstFrame() => ClickTab(tabs[0].uiButton);
}
