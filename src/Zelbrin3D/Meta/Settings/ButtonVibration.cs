/*
 * Shows and flips the stored vibration setting through the toggle's two hooks.
 */
namespace Zelbrin3D;

public sealed class ButtonVibration : VButtonToggle
{
    protected override bool GetCurrentState() => PersistentData.Vibration;

    protected override void InverseState() => PersistentData.Vibration = !PersistentData.Vibration;
}
