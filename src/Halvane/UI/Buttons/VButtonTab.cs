namespace Halvane.UI;

/// <summary>The button of one tab of a <see cref="VTabManager"/>.</summary>
public sealed class VButtonTab : VButton
{
    /// <summary>The highlighted look, shown while this tab is the selected one.</summary>
    public required SceneObject activeButton { get; init; }

    /// <summary>The tab group's callback; it runs after the button's ordinary listeners.</summary>
    public new Action<VButtonTab>? onClick { get; set; }

    public void ActiveButton(bool isActive) => activeButton.SetActive(isActive);

    public override void OnClick()
    {
        base.OnClick();
        onClick?.Invoke(this);
    }
}
