namespace Zelbrin3D;

/// <summary>Names the level being played, once, in the label on its own object.</summary>
public sealed class TextCurrentLevel : Component
{
    protected override void OnCreate() => SceneObject.Require<Label>().Text = $"Level {GlobalData.PlayingLevel.ToText()}";
}
