/*
 * Flips the green backdrop, or does nothing when no scene has one.
 */
namespace Zelbrin3D;

public sealed class CheatGreenScreen : CheatButton
{
    public override void OnClick() => Scenes.Find<GreenScreen>()?.ToggleActivate();
}
