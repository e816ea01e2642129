/*
 * Writes the attribution SDK's device id into its own label when created, and onto the clipboard
 * at a click.
 */
namespace Zelbrin3D;

/// <summary>Shows the device's advertising identifier; a click copies it.</summary>
public sealed class TextIDFA : Component, IPointerClickHandler
{
    private static string Identifier => Services.Get<IAttributionSdk>().DeviceId;

    public void OnPointerClick(PointerEvent pointer)
    {
        Application.Platform.Clipboard = Identifier;
        // The notification is optional; the copy is made even without that service.
        Services.Find<INotificationService>()?.ShowNotification("IDFA copied to clipboard");
    }

    protected override void OnCreate()
    {
        Log.Info("IDFA" + Identifier);
        SceneObject.Require<Label>().Text = "IDFA: " + Identifier;
    }
}
