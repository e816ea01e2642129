/*
 * Shows and flips the stored music setting through the toggle's two hooks.
 */
namespace Zelbrin3D;

public sealed class ButtonMusic : VButtonToggle
{
    protected override bool GetCurrentState() => PersistentData.Music;

    protected override void InverseState() => PersistentData.Music = !PersistentData.Music;
}
