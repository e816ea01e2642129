/*
 * Shows the name, description and unlock picture of one booster. Build makes the popup with empty
 * texts, and SetBooster must fill them in afterwards. Claim only closes the popup; it changes
 * neither the stock nor the unlock flag.
 */
namespace Zelbrin3D;

/// <summary>Introduces a new booster. It must not be recycled: the unlock flow waits for its destruction.</summary>
public sealed class PopupBoosterUnlocked : Popup
{
    public required Label txtTitle { get; init; }
    public required Label txtBoosterDesc { get; init; }
    public required Image imgIcon { get; init; }
    public required VButton btnClaim { get; init; }

    public static PopupBoosterUnlocked Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupBoosterUnlocked));
        var panel = screen.AddPanel("New booster!", 1140);
        return screen.SceneObject.Add(new PopupBoosterUnlocked
        {
            playSoundExit = true,
            imgIcon = panel.AddShowcase(220, 1.3f),
            txtTitle = panel.AddLabel("", Theme.Heading(76), 0, -90, 680),
            txtBoosterDesc = panel.AddParagraph("", Theme.Body(), 0, -220, 680, 140),
            btnClaim = panel.AddTextButton(new VButton(), ButtonColor.Green, "Claim", -405),
        });
    }

    public void SetBooster(eBoosterType boosterType)
    {
        var config = boosterType.GetConfig();
        txtTitle.Text = config.boosterName;
        txtBoosterDesc.Text = config.boosterDescription;
        // Uses the larger presentation's own sprite, sprUnlocked, where the shop popup uses
        // sprIcon.
        imgIcon.Sprite = config.sprUnlocked;
        // Must follow the sprite change, since the size is taken from the new sprite instead of
        // the showcase's 256.
        imgIcon.SetNativeSize();
    }

    protected override void OnCreate() => btnClaim.RegisterOnClick(() => Exit().Forget());
}
