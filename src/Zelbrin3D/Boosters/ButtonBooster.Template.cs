/*
 * Builds the widget tree of a booster button and hands its pieces to the component through the
 * required properties. The locked and unlocked faces lie on the same spot, and both badges share
 * one corner of the unlocked face, so UpdateButtonState has to choose which of them show.
 */
namespace Zelbrin3D;

public sealed partial class ButtonBooster
{
    public const float Size = 184;
    public const float IconSize = 126;

    private const float FaceY = 12;

    public static ButtonBooster AddTo(Transform row, eBoosterType boosterType, float x)
    {
        var button = row.AddGroup($"{boosterType} Button", x, 0, Size, Size);
        button.SceneObject.WithHitArea();

        var locked = button.AddImage("button-grey").Transform;
        locked.AddIcon("icon-lock", 0, 34, 76);

        var unlocked = button.AddImage("button-blue").Transform;
        // The drill is only a starting picture: InitBooster replaces it with the sprite from the
        // booster's config.
        var icon = unlocked.AddIcon("booster-drill", 0, FaceY, IconSize);
        var plus = AddBadge(unlocked, Theme.Green);
        plus.AddIcon("icon-plus", 0, 0, 36);
        var amount = AddBadge(unlocked, Rgba.Hex("#F2545B"));

        return button.SceneObject.Add(new ButtonBooster
        {
            boosterType = boosterType,
            containerUnlock = unlocked.SceneObject,
            containerLock = locked.SceneObject,
            containerPlus = plus.SceneObject,
            containerAmount = amount.SceneObject,
            txtAmount = amount.AddLabel("", Theme.Outlined(36), 0, 2, 48),
            imgBoosterIcon = icon,
            txtLevelUnlock = locked.AddLabel("", Theme.Outlined(32), 0, -28, Size - 52),
            boosterUnlockAttraction = BoosterUnlockAttraction.AddTo(button, FaceY),
        });
    }

    private static Transform AddBadge(Transform button, Rgba color)
    {
        // The centre lands at x = 184 / 2 - 12 = 80 and y = 184 / 2 - 14 = 78.
        var rim = button.AddIcon("circle", Size / 2 - 12, Size / 2 - 14, 66);
        rim.Color = Theme.Ink;
        rim.Transform.AddIcon("circle", 0, 0, 57).Color = color;
        return rim.Transform;
    }
}
