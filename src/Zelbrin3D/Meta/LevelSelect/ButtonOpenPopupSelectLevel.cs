namespace Zelbrin3D;

public sealed class ButtonOpenPopupSelectLevel : VButton
{
    public override void OnClick()
    {
        base.OnClick();
        Services.Get<PopupContainer>().Push<PopupSelectLevel>().LeavingLevel += CloseOwnPopup;
    }

    // Popups outlive the game scene, so the one that holds this button would stay over the new level.
    private void CloseOwnPopup()
    {
        if (this.IsAlive())
            SceneObject.GetInParents<Popup>()?.Exit().Forget();
    }
}
