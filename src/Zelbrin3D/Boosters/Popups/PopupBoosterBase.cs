/*
 * Holds the booster that a popup is about and shows its record. Until SetBooster has run,
 * CurrentBooster is None and BoosterConfig is an empty record with null texts, so it must run
 * before either is used.
 */
namespace Zelbrin3D;

/// <summary>A popup about one booster.</summary>
public abstract class PopupBoosterBase : Popup
{
    public required Label txtTitle { get; init; }
    public required Label txtBoosterDesc { get; init; }
    public required Image imgIcon { get; init; }

    public eBoosterType CurrentBooster { get; private set; }

    public BoosterConfig BoosterConfig { get; private set; }

    public virtual void SetBooster(eBoosterType boosterType)
    {
        CurrentBooster = boosterType;
        BoosterConfig = boosterType.GetConfig();
        txtTitle.Text = BoosterConfig.boosterName;
        txtBoosterDesc.Text = BoosterConfig.boosterDescription;
        imgIcon.Sprite = BoosterConfig.sprIcon;
    }
}
