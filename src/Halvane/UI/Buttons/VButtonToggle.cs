namespace Halvane.UI;

/// <summary>A button that flips a state kept by its subclass, and shows one of two objects for it.</summary>
public abstract class VButtonToggle : VButton
{
    public required SceneObject activeGroup { get; init; }

    public required SceneObject deactiveGroup { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        InverseState();
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        bool isOn = GetCurrentState();
        activeGroup.SetActive(isOn);
        deactiveGroup.SetActive(!isOn);
    }

    protected abstract void InverseState();

    protected abstract bool GetCurrentState();

    protected override void OnEnable() => UpdateDisplay();
}
