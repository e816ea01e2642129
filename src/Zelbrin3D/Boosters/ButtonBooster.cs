/*
 * Keeps a booster button in step with the player's unlocks and stock, and passes its clicks on.
 * The config is read on the first frame, while lock and amount are read afresh when the button is
 * enabled, when its own booster's stock changes and when the unlock flight ends.
 */
namespace Zelbrin3D;

/// <summary>One button of the booster row. It shows a lock, the stock, or a plus when the stock is empty.</summary>
public sealed partial class ButtonBooster : VButton
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.5f;

    private BoosterConfig _boosterConfig;
    private Canvas? _canvas;
    private bool _isUnlocked;
    /// <summary>
    /// Hides the inherited member of the same name. This one carries the booster type, so a single
    /// listener can serve several buttons.
    /// </summary>
    private new Action<eBoosterType>? onClick;

    public required eBoosterType boosterType { get; init; }
    public required SceneObject containerUnlock { get; init; }
    public required SceneObject containerLock { get; init; }
    public required SceneObject containerPlus { get; init; }
    public required SceneObject containerAmount { get; init; }
    public required Label txtAmount { get; init; }
    public required Image imgBoosterIcon { get; init; }
    public required Label txtLevelUnlock { get; init; }
    public required BoosterUnlockAttraction boosterUnlockAttraction { get; init; }

    public eBoosterType BoosterType => boosterType;

    public void RegisterOnClick(Action<eBoosterType> callback) => onClick += callback;

    public override void OnClick()
    {
        base.OnClick();
        if (_isUnlocked)
            onClick?.Invoke(boosterType);
        else
            Services.Find<INotificationService>()?.ShowNotification($"Unlock at level {_boosterConfig.levelUnlock}");
    }

    /// <summary>Flies the icon from the middle of the screen onto the button, and stores the unlock.</summary>
    public async FrameTask UnlockBooster()
    {
        _canvas = SceneObject.GetInParents<Canvas>()!;
        boosterUnlockAttraction.Transform.Position = _canvas.Transform.Position;
        boosterUnlockAttraction.SceneObject.SetActive(true);
        boosterUnlockAttraction.SetBoosterIcon(_boosterConfig.sprIcon);
        await boosterUnlockAttraction.Play();

        Transform.ScaleBetween(PulseScale, 1, PulseSeconds).Eased(Ease.InBack).Forget();
        // Stored only after the flight, and before UpdateButtonState reads it back; in the reverse
        // order the lock would stay up. The pulse is not awaited, so the new face shows while it
        // plays.
        boosterType.SetBoosterUnlock(true);
        UpdateButtonState();
    }

    /// <summary>
    /// UpdateButtonState uses none of the fields that InitBooster fills, so it does not depend on
    /// the config being loaded.
    /// </summary>
    protected override void OnEnable() => UpdateButtonState();

    protected override void OnFirstFrame()
    {
        InitBooster();
        Services.Find<IBoosterPersistentData>()?.OnBoosterAmountChanged += OnAmountChanged;
    }

    protected override void OnDestroy() => Services.Find<IBoosterPersistentData>()?.OnBoosterAmountChanged -= OnAmountChanged;

    private void InitBooster()
    {
        _boosterConfig = boosterType.GetConfig();
        imgBoosterIcon.Sprite = _boosterConfig.sprIcon;
        txtLevelUnlock.Text = $"Level {_boosterConfig.levelUnlock}";
    }

    private void OnAmountChanged(eBoosterType changed, int amount)
    {
        // The event reports changes for other boosters too, so the type is compared first.
        if (this.IsAlive() && changed == boosterType)
            UpdateButtonState();
    }

    private void UpdateButtonState()
    {
        _isUnlocked = boosterType.IsBoosterUnlocked();
        containerUnlock.SetActive(_isUnlocked);
        containerLock.SetActive(!_isUnlocked);
        // The badges sit inside the hidden unlocked face, so they can keep their old state until
        // the unlock.
        if (!_isUnlocked)
            return;

        int amount = boosterType.GetBoosterAmount();
        // An amount of 0 shows the plus alone, and 3 shows the amount badge alone.
        containerPlus.SetActive(amount == 0);
        containerAmount.SetActive(amount > 0);
        txtAmount.Text = amount.ToText();
    }
}
