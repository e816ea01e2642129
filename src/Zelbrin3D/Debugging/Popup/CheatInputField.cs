namespace Zelbrin3D;

/// <summary>A text field and the button that hands its text on, both among its children.</summary>
public abstract class CheatInputField : Component
{
    private InputField _input = null!;
    private VButton _button = null!;

    public abstract void OnClick(string text);

    protected override void OnFirstFrame()
    {
        _input = SceneObject.GetInChildren<InputField>()!;
        _button = SceneObject.GetInChildren<VButton>()!;
        _button.RegisterOnClick(() => OnClick(_input.Text));
    }
}
