namespace Zelbrin3D;

/// <summary>Names the level being played, once, in the label on its own object.</summary>
public sealed class TextCurrentLevel : Component
{
    private Label _text = null!;

    protected override void OnCreate()
    {
        _text = SceneObject.Require<Label>();
        _text.Text = $"Level {GlobalData.PlayingLevel.ToText()}";
    }
}
