/*
 * Finds the next booster due at the player's level and leads through its unlocking.
 * CheckUnlockBooster starts Unlock and waits on _isUnlocking, which Unlock holds, along with the
 * input shield, from its first step to its last. In between come the popup, the button's own
 * unlocking and the tutorial, each awaited before the next begins.
 */
namespace Zelbrin3D;

/// <summary>Before a level starts, gives the player the next booster that they have reached: popup, icon, tutorial.</summary>
public sealed class GameBoosterUnlocker : Component
{
    private const float PauseBeforeTutorial = 0.2f;

    private GameBoosterController _gameBoosterController = null!;
    private GameBoosterTutorial _gameBoosterTutorial = null!;
    private bool _isUnlocking;

    public required AudioClip boosterUnlock { get; init; }
    public required AudioClip boosterShow { get; init; }
    public required AudioClip boosterCollect { get; init; }

    /// <summary>Covers the HUD during the flow, so that nothing else can be started under the tutorial.</summary>
    public required SceneObject inputShield { get; init; }

    public static void AddTo(SceneObject boosters)
    {
        var shield = boosters.Transform.AddCover("Unlock Shield", Rgba.Clear).SceneObject;
        shield.SetActive(false);
        boosters.Add(new GameBoosterUnlocker
        {
            boosterUnlock = AudioClip.Named("booster-unlock"),
            boosterShow = AudioClip.Named("booster-show"),
            boosterCollect = AudioClip.Named("booster-collect"),
            inputShield = shield,
        });
    }

    /// <summary>Unlocks at most one booster, and ends when its free use has started.</summary>
    public FrameTask CheckUnlockBooster()
    {
        int level = Services.Get<IPersistentData>().GetCurrentLevel();
        // Goes by the order of Types, not of the levels: at level 7, with locked boosters due at 3
        // and 6, the one listed first is taken. FirstOrDefault gives the enum's default when none
        // is due, which the check below takes to be None.
        var due = BoosterExtension.Types
            .FirstOrDefault(type => !type.IsBoosterUnlocked() && type.GetConfig().levelUnlock <= level);
        if (due != eBoosterType.None)
            UnlockBooster(due);
        // Unlock runs up to its first await before UnlockBooster returns, so the flag is already
        // set here; with nothing due there is no flow to wait for.
        return Wait.Until(this, () => !_isUnlocking);
    }

    /// <summary>
    /// Does not test the level or whether the booster is already unlocked; the caller must.
    /// </summary>
    public void UnlockBooster(eBoosterType boosterType) => Unlock(boosterType).Forget();

    protected override void OnCreate()
    {
        Services.Register(this);
        _gameBoosterController = SceneObject.Require<GameBoosterController>();
    }

    protected override void OnFirstFrame() => _gameBoosterTutorial = Services.Get<GameBoosterTutorial>();

    private static void Play(AudioClip clip) => Services.Find<IAudioService>()?.PlaySoundUI(clip);

    private async FrameTask Unlock(eBoosterType boosterType)
    {
        SetUnlocking(true);
        try
        {
            await ShowPopup(boosterType);
            Play(boosterShow);
            await _gameBoosterController.GetButton(boosterType).UnlockBooster();
            Play(boosterCollect);
            await Wait.Seconds(this, PauseBeforeTutorial);
            await _gameBoosterTutorial.ShowTutorial(boosterType);
        }
        finally
        {
            // The level's start waits for this, also when a step has failed.
            SetUnlocking(false);
        }
    }

    private FrameTask ShowPopup(eBoosterType boosterType)
    {
        var popup = Services.Get<PopupContainer>().Push<PopupBoosterUnlocked>();
        popup.SetBooster(boosterType);
        Play(boosterUnlock);
        return Wait.Until(this, () => !popup.IsAlive());
    }

    private void SetUnlocking(bool isUnlocking)
    {
        _isUnlocking = isUnlocking;
        // Unlock's finally block may come here when the shield is already destroyed.
        if (inputShield.IsAlive())
            inputShield.SetActive(isUnlocking);
    }
}
