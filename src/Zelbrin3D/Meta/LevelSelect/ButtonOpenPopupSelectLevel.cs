/*
 * Runs the base click handling, then opens the level grid popup.
 */
namespace Zelbrin3D;

public sealed class ButtonOpenPopupSelectLevel : VButton
{
    public override void OnClick()
    {
        base.OnClick();
        Services.Get<PopupContainer>().Push<PopupSelectLevel>();
    }
}
