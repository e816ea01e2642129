/*
 * Closes the popup before it saves the screen, so that the popup is not in the picture.
 */
namespace Zelbrin3D;

public sealed class CheatScreenshot : CheatButton
{
    public override void OnClick() => LeaveAndSave().Forget();

    private async FrameTask LeaveAndSave()
    {
        // The button must sit somewhere below a PopupCheat, which is looked up among its parents.
        await SceneObject.GetInParents<PopupCheat>()!.Exit();
        await DebugScreenshot.SaveSoon();
    }
}
