/*
 * Each toggle is a group holding two faces in the same place, blue for on and grey with an extra
 * icon for off. The button component on the group receives both faces and reads and writes the
 * setting, so nothing is stored here.
 */
namespace Zelbrin3D;

/// <summary>The row of toggles that the pause popup and the settings popup share.</summary>
public static class SettingToggles
{
    private const float Size = 150;
    /// <summary>
    /// Measured between centres, which leaves 55 between neighbouring buttons.
    /// </summary>
    private const float Spacing = 205;

    /// <param name="y">The middle of the buttons; their captions hang below.</param>
    public static void AddTo(Transform parent, float y)
    {
        Add(-Spacing, "Sound", "icon-sound", (on, off) => new ButtonSound { activeGroup = on, deactiveGroup = off });
        Add(0, "Music", "icon-music", (on, off) => new ButtonMusic { activeGroup = on, deactiveGroup = off });
        Add(Spacing, "Vibration", "icon-vibration", (on, off) => new ButtonVibration { activeGroup = on, deactiveGroup = off });

        void Add(float x, string caption, string icon, Func<SceneObject, SceneObject, VButtonToggle> create)
        {
            var root = parent.AddGroup(caption, x, y, Size, Size);
            // The faces carry a CanvasGroup instead of a button, since the toggle on their shared
            // root handles the click.
            var on = root.AddIconButton(new CanvasGroup(), ButtonColor.Blue, icon, 0, 0, Size);
            var off = root.AddIconButton(new CanvasGroup(), ButtonColor.Grey, icon, 0, 0, Size);
            off.Face().AddIcon("icon-off", 0, 0, Size * 0.66f);
            root.SceneObject.Add(create(on.SceneObject, off.SceneObject));
            // The caption's centre is 105 below the button's, and so 30 below its lower edge.
            parent.AddLabel(caption, Theme.Body(36), x, y - Size * 0.7f, Spacing);
        }
    }
}
