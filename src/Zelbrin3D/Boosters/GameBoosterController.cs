namespace Zelbrin3D;

/// <summary>Answers the booster buttons and runs one booster at a time. While one runs, the board takes no input.</summary>
public sealed partial class GameBoosterController : Component
{
    private static readonly PerRun<Action<eBoosterType>?> UseListeners = new();

    private Camera _cam = null!;
    private HolesTemp _cacheHoles = null!;
    private BoxCreator _boxCreator = null!;
    private eBoosterType _boosterState;
    private bool _isHammerCompleted;

    /// <summary>Raised when the player's use of a booster starts; not for the broom of a revive.</summary>
    public static Action<eBoosterType>? onUseBooster
    {
        get => UseListeners.Value;
        set => UseListeners.Value = value;
    }

    public required SharedVariable<bool> isUsingBooster { get; init; }
    public required SceneObject containerBtnBoosters { get; init; }
    public required ButtonBooster[] buttonBoosters { get; init; }

    /// <summary>The hint that is shown while the hammer waits for its target.</summary>
    public required SceneObject tutorialHammer { get; init; }

    public required Drill drill { get; init; }
    public required Hammer hammer { get; init; }

    public bool IsUsingBooster => isUsingBooster.Value;

    /// <summary>The button row.</summary>
    public SceneObject ContainerBtnBoosters => containerBtnBoosters;

    /// <summary>Nothing in the game reads it.</summary>
    public bool IsAnimating => _boosterState != eBoosterType.None;

    public ButtonBooster GetButton(eBoosterType boosterType) => buttonBoosters.First(button => button.BoosterType == boosterType);

    public void OnClickButtonBooster(eBoosterType boosterType)
    {
        Log.Info($"OnClickButtonBooster: {boosterType}");

        // The row is in reach for a moment before a level starts and after it has ended.
        if (IsUsingBooster || Services.Find<IGameController>() is { State: not GameState.Playing })
            return;

        if (Refusal(boosterType) is { } reason)
        {
            Services.Find<INotificationService>()?.ShowNotification(reason);
        }
        else if (boosterType.GetBoosterAmount() <= 0)
        {
            Services.Get<PopupContainer>().Push<PopupBooster>().SetBooster(boosterType);
        }
        else
        {
            boosterType.AddBoosterAmount(-1);
            UseBooster(boosterType);
        }
    }

    /// <summary>Starts a booster without touching the stock.</summary>
    public void UseBooster(eBoosterType boosterType)
    {
        var sequence = boosterType switch
        {
            eBoosterType.Drill => UseDrill(),
            eBoosterType.Hammer => UseHammer(),
            eBoosterType.Broom => UseBroom(),
            eBoosterType.Magnet => UseMagnet(),
            _ => FrameTask.Completed,
        };
        sequence.Forget();
        onUseBooster?.Invoke(boosterType);
    }

    public void SetState(eBoosterType boosterType)
    {
        _boosterState = boosterType;
        isUsingBooster.Value = true;
        containerBtnBoosters.SetActive(false);
    }

    public void ResetState()
    {
        _boosterState = eBoosterType.None;
        isUsingBooster.Value = false;
        if (containerBtnBoosters.IsAlive())
            containerBtnBoosters.SetActive(true);
    }

    protected override void OnCreate()
    {
        Services.Register(this);
        foreach (var button in buttonBoosters)
            button.RegisterOnClick(OnClickButtonBooster);
        tutorialHammer.SetActive(false);
    }

    protected override void OnEnable() => ResetState();

    protected override void OnFirstFrame()
    {
        _cam = Camera.Main!;
        _cacheHoles = Services.Get<HolesTemp>();
        _boxCreator = Services.Get<BoxCreator>();
    }

    private string? Refusal(eBoosterType boosterType) => boosterType switch
    {
        eBoosterType.Broom when _cacheHoles.IsCacheEmpty() => "No screw to clean!",
        eBoosterType.Drill when _cacheHoles.IsFullHoleUnlocked() => "All holes are unlocked!",
        _ => null,
    };
}
