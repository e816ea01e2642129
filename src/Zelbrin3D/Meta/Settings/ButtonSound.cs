/*
 * Shows and flips the stored sound setting through the toggle's two hooks.
 */
namespace Zelbrin3D;

public sealed class ButtonSound : VButtonToggle
{
    protected override bool GetCurrentState() => PersistentData.Sound;

    protected override void InverseState() => PersistentData.Sound = !PersistentData.Sound;
}
