/*
 * Writes the application's version into its own object's label on the first frame.
 */
namespace Halvane.UI;

public sealed class TextVersion : Component
{
    protected override void OnFirstFrame() => SceneObject.Require<Label>().Text = "Version " + Application.Version;
}
