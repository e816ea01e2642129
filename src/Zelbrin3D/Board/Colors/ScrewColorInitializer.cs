namespace Zelbrin3D;

/// <summary>Gives the screw on its object a colour to show until the level deals its own.</summary>
public sealed class ScrewColorInitializer : Component
{
    public eColorType color { get; init; }

    protected override void OnFirstFrame() => SceneObject.Require<Screw>().SetColor(color);
}
